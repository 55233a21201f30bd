namespace Ivra.Lobby;

/// <summary>One effect of a trait, in words.</summary>
public sealed class TraitLangCell : Component
{
    public required Label text;

    TraitLangData? traitLangData;

    public TraitValue TraitValue { get; private set; }

    public void Init(TraitValue traitValue)
    {
        traitLangData = TraitLangDataTable.GetLangData(traitValue.LangType);
        Refresh(traitValue);
    }

    public void Refresh(TraitValue traitValue)
    {
        TraitValue = traitValue;
        if (traitLangData is not null)
            text.Text = traitLangData.GetString(traitValue.Value_float);
    }

    // The line outlives a change of language behind the closed box.
    protected override void OnEnabled() => Refresh(TraitValue);
}
