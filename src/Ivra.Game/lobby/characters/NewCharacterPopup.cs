/*
 * Fills the reveal of a newly obtained character with the name and grade from its item row and the
 * figure from its awakening row.
 */
namespace Ivra.Lobby;

public sealed class NewCharacterPopup : RevealPopup
{
    public required RigView figure;
    public required Label characterName;
    public required GradeBadge grade;

    public string characterSpineName { get; private set; } = "";

    public override void InitSetting(ItemData row)
    {
        // Takes the model of level 0; without such a row the name is empty and ShowHeroine changes
        // nothing.
        characterSpineName = ItemModelAwakenTable.GetCharacterDataItemModelIdUpgrade(row.id, 0)?.characterData!.Model ?? "";
        characterName.Term = row.getNameTerm;
        grade.Show(row.Rarity);
        figure.ShowHeroine(characterSpineName);
    }
}
