namespace TN;

/// <summary>The player's record in one chapter.</summary>
public sealed class Chapter : ServerRecord, IScore
{
    public const string ID_KEY = "chapterId";

    public int lastHighScore;
    public long chapterId;

    public int Score => lastHighScore;

    /// <summary>The best rank was reached at some time. It stays so whatever score is merged later.</summary>
    public bool isClear { get; private set; }

    public ChapterData? ChapterData
    {
        get
        {
            field ??= ChapterTable.GetData((int)chapterId);
            if (field is null)
                Log.Error($"Chapter Data is Null {chapterId}");
            return field;
        }
    }

    public override void Update(JSONObject entry)
    {
        base.Update(entry);
        Refresh();
    }

    public void Refresh() => isClear = isClear || ChapterData?.GetRank(lastHighScore) == Rank.S;
}
