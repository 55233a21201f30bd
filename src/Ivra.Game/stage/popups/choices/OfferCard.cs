namespace Ivra.Stage;

/// <summary>An offer that the player may choose, with its recipe: the skills or traits that it awakens with.</summary>
public abstract class OfferCard : OfferSlot
{
    public required Label level;
    public required Label name;
    public required Image[] recipeIcons;
    public required Node[] recipeSlotObj;

    protected void Show(QLEntity row, int rowLevel, string iconName, Label description)
    {
        (level.Text, name.Text, description.Text) = (LevelText(rowLevel), row.GetLocalizedName(), row.GetLocalizedDesc());
        Util.SetUISpriteFileName(icon, iconName);

        var recipe = poolData?.GetRecipeIcon() ?? [];
        foreach (var (index, slot) in recipeSlotObj.Index())
        {
            slot.Active = index < recipe.Count;
            if (slot.Active)
                Util.SetUISpriteFileName(recipeIcons[index], recipe[index]);
        }
    }
}
