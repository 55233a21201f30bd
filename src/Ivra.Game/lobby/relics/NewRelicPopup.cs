/*
 * Fills the reveal of a relic: the icon comes from its data at upgrade 0, and the backdrop's
 * colour follows the rarity, with grey for values outside 2 to 5.
 */
namespace Ivra.Lobby;

public sealed class NewRelicPopup : RevealPopup
{
    public required Image relicIcon, background_Img;
    public required Label relicName;
    public required GradeBadge grade;

    public override void InitSetting(ItemData row)
    {
        Util.SetUISpriteFileName(relicIcon, ItemModelAwakenTable.GetRelicDataItemModelIdUpgrade(row.id, 0)?.relicData!.Icon);
        background_Img.Color = Color.Parse(row.Rarity switch
        {
            2 => "#749f79",
            3 => "#4d82b4",
            4 => "#9c1717",
            5 => "#9042b8",
            _ => "#bbb4b4",
        });
        relicName.Term = row.getNameTerm;
        grade.Show(row.Rarity);
    }
}
