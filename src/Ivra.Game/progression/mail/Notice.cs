namespace TN;

/// <summary>An announcement to all players. The list brings its name; its text and picture come when it is opened.</summary>
public sealed class Notice : ServerRecord
{
    MessageText? names, texts;

    public int id { get; private set; }
    public DateTime sendDate { get; private set; }
    public bool read { get; private set; }
    public string? imgUrl { get; private set; }

    /// <summary>Where the picture was downloaded to; empty until then.</summary>
    public string ImagePath { get; private set; } = "";

    public string Name => names?.Current ?? "";
    public string Text => texts?.Current ?? "";

    public override void Update(JSONObject entry)
    {
        if (entry.Get("names") is not null)
            names = new(entry.GetJSONList("names"));
        if (entry.Get("texts") is not null)
            texts = new(entry.GetJSONList("texts"));
        id = entry.GetInt("id");
        sendDate = ServerDate.Parse(entry.GetString("sendDate")) ?? DateTime.MaxValue;
        read = entry.GetBoolean("read");
        imgUrl = entry.GetString("imgUrl") ?? imgUrl;
    }

    public void SetImagePath(string path) => ImagePath = path;

    /// <summary>Null when there is no picture, or its file is missing or unreadable.</summary>
    public async Task<Sprite?> GetTexture() => ImagePath == "" ? null : await Sprite.LoadAsync(ImagePath);

    /// <summary>Marks the notice as read, and calls back when its text and its picture are here.</summary>
    public void GetDetail(Action<bool>? callback)
    {
        if (ImagePath != "")
        {
            callback?.Invoke(true);
            return;
        }

        read = true;
        QLWWW.instance.Send(Config.URL_DETAIL, new() { ["noticeId"] = id }, (success, reply) =>
        {
            if (Request.ResultOf(success, reply)?.GetJSONObject("notice") is { } detail)
            {
                Update(detail);
                NoticeManager.Instance.ChangeUI();
                if (!string.IsNullOrEmpty(imgUrl))
                {
                    DownLoadManager.Instance.DownloadNoticeImage([this], callback);
                    return;
                }
            }
            callback?.Invoke(success);
        });
    }
}
