namespace Ivra.Lobby;

static class CountLabel
{
    /// <summary>The number in its term's text, or bare when the term has none.</summary>
    public static void ShowCount(this Label label, string term, int count)
    {
        if (Localization.Translate(term) == "")
            label.Text = count.ToString();
        else
            label.SetTerm(term, count);
    }
}
