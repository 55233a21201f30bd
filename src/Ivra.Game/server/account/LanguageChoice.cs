/*
 * Builds a grid with one LanguageChangeBtn for each language that Localization has, stacking its
 * two images under the language's own name and passing clicks to it.
 */
namespace Ivra.Server;

/// <summary>A button for each language on offer, named as the sheet names the language.</summary>
public static class LanguageChoice
{
    const int MostAcross = 3;

    public static Node Build()
    {
        var offered = Enum.GetValues<LanguageChangeBtn.LangStr>()
            .Where(type => Localization.HasLanguage(Languages.All[(int)type].Name)).ToList();
        // Fewer languages than the limit get just as many columns: two stand in one row of two,
        // while five fill rows of three and two.
        return Kit.Grid(Math.Min(offered.Count, MostAcross), [.. offered.Select(Choice)]).Named(nameof(LanguageChoice)).Gap(8);
    }

    static Button Choice(LanguageChangeBtn.LangStr type)
    {
        var choice = new LanguageChangeBtn
        {
            langType = type,
            ActiveImage = Kit.Image("kit_button_gold").Fill(),
            DeActiveImage = Kit.Image("kit_button_quiet").Fill(),
        };
        var (name, ownName) = Languages.All[(int)type];
        return Kit.Stack(choice.ActiveImage, choice.DeActiveImage, Kit.Text(TextStyle.Value, ownName).WrittenIn(name))
            .Height(Kit.TargetSize).Pad(12, 0).Add(choice).Pressable(choice.Language, choice.OnClick);
    }
}
