namespace Ivra.Skills;

/// <summary>The row of skill slots. The skills fire only while it is in the scene.</summary>
public static class SkillBar
{
    const float SlotSize = 88;

    public static Node Build() =>
        Kit.Row([.. Enumerable.Range(0, SkillDataManager.SKILL_SLOT_COUNT).Select(_ => Slot())]).Gap(8).Named(nameof(SkillBar));

    static SkillSlotObj Slot()
    {
        var icon = Kit.Image();
        var level = Kit.Label(TextStyle.Caption).Tinted(Palette.Gold).At(Anchor.Bottom, 0, 14);
        var shown = Kit.Stack(icon, level).Hidden().Popping();
        return Kit.Slot(SlotSize, shown).Attach(new SkillSlotObj { mObj = shown, icon = icon, leveltext = level });
    }
}
