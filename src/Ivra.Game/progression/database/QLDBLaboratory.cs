namespace Ivra.Progression;

/// <summary>Never registered, and has no saved form: the laboratory's progress is <see cref="QLDBManager.stepvalue"/>.</summary>
public sealed class QLDBLaboratory : QLDBData
{
    public override void ImportJson(JSONObject data) => throw new NotImplementedException("The laboratory has no saved form.");

    public override JSONObject ExportJson() => throw new NotImplementedException("The laboratory has no saved form.");
}
