/*
 * Splits the cells of the listed columns into parts and looks each distinct name up in the set of
 * sprite names, so that a name without a sprite is reported at a cell that uses it.
 */
namespace Ivra.Tools;

/// <summary>Every sheet of art can be read, and holds the sprites that the tables name.</summary>
sealed class SpriteRule() : Rule("sprites")
{
    static readonly (string Table, string Column)[] SpriteColumns =
    [
        ("200_skillTraitPoolList", "recipeIcon"), ("201_skill", "icon"), ("211_trait", "icon"), ("301_stage", "icon"),
        ("ItemModelAwaken", "icon"), ("Items", "Icon"), ("Moneys", "Icon"), ("MonsterDrop", "icon"),
        ("Products", "Img"), ("Products", "Frame"), ("Products", "Tag"), ("RandomProduct", "tag"),
    ];

    public override void Check(Inspection content)
    {
        var sprites = Sprites.Names.ToHashSet();
        var names = SpriteColumns.SelectMany(use => content[use.Table].Column(use.Column)).SelectMany(cell => cell.Parts);
        // A name that many rows share is checked once, at its first cell.
        foreach (var name in names.DistinctBy(name => name.Text))
            name.Expect(sprites.Contains(name.Text), $"there is no sprite '{name.Text}'");
    }
}
