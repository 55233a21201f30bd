using System.Text;

namespace Ivra.Engine;

/// <summary>
/// Where a line may end: after a space or a hyphen, and beside any Han character or kana word. Korean breaks at its spaces.
/// </summary>
static class LineBreaks
{
    const string NeverFirst = "、。，．！？：；）」』】〉》”’・ー～…々ぁぃぅぇぉっゃゅょァィゥェォッャュョ,.!?:;)%+-";
    const string NeverLast = "（「『【〈《“‘(";
    const string PhraseEnds = "、。！？：」…のを";

    public static bool IsSpace(Rune rune) => rune.Value is ' ' or '\t' or '\u3000';

    public static bool Allowed(Rune before, Rune after) =>
        !IsSpace(after)
        && (IsSpace(before)
            || (before.Value == '-' && Rune.IsLetter(after))
            || ((IsUnspaced(before) || IsUnspaced(after)) && !ClingTogether(before, after)));

    // A run of katakana is one word, and hiragana mostly end the word before them.
    static bool ClingTogether(Rune before, Rune after) =>
        IsAmong(NeverLast, before)
        || IsAmong(NeverFirst, after)
        || (IsKatakana(before) && IsKatakana(after))
        || (IsHiragana(after) && !IsAmong(PhraseEnds, before));

    static bool IsHiragana(Rune rune) => rune.Value is >= 'ぁ' and <= 'ゖ';

    static bool IsKatakana(Rune rune) => rune.Value is (>= 'ァ' and <= 'ヺ') or 'ー';

    static bool IsUnspaced(Rune rune) =>
        rune.Value is (>= 0x2E80 and <= 0x30FF) or (>= 0x3400 and <= 0x9FFF)
            or (>= 0xFF00 and <= 0xFF9F) or (>= 0x20000 and <= 0x3FFFF);

    static bool IsAmong(string characters, Rune rune) => rune.IsBmp && characters.Contains((char)rune.Value);
}
