namespace Ivra.Lobby;

/// <summary>The tabs of the bottom bar. None is the home screen.</summary>
public enum LobbyTab { character, relic, quest, ranking, shop, laboratory, None = 999 }

public enum LobbySideTab
{
    msg, notice, setting, eventpopup, product, quest, adbox, blackmarket, noticedetail, period, None = 999,
}

/// <summary>The look of a main tab.</summary>
public sealed record LobbyTabIconSTO(LobbyTab Tab, string Icon, string LangKey)
{
    public Sprite GetSprite => Sprites.Get(Icon);
    public string GetTabName => LangKey;
}

public sealed record LobbySideTabIconSTO(LobbySideTab Tab, string Icon, string LangKey)
{
    public string GetTabName => LangKey;
}
