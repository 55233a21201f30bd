/*
 * Starts up the lobby and serves its other screens with preloaded popups and reward displays.
 * OnCreated publishes the instance, offers LoadAlreadyPopup to PopupUI as the source of lobby
 * popups and subscribes to granted rewards. OnStarted then runs Init, which registers the
 * preloaded popups before it raises OnInit, so that listeners find them ready. Rewards arrive as
 * JSON, are turned into a list by RewardsOf and end up in a popup.
 */
using TN;

namespace Ivra.Lobby;

/// <summary>Prepares the lobby, keeps its preloaded popups, and shows rewards for all of its screens.</summary>
public sealed partial class LobbyUIManager : UI_Singleton<LobbyUIManager>
{
    /// <summary>The layer of the tab pages: over the home screen, under the tab bar.</summary>
    public required Node mBasicUI;

    /// <summary>The top bar and the home screen's buttons, which are hidden while a tab page is shown.</summary>
    public required Node FrontUI_TOP;

    public required PlayResourceUI playResource;
    public required QLWealthUI wealth_1, wealth_2, wealth_3;
    public Node? mPreView;

    readonly Dictionary<PopupType, PopupUI> alreadyLoadPopup = [];

    /// <summary>
    /// Static, so it outlives the lobby: a listener has to unsubscribe itself, as
    /// LobbyPlayerUI.SubScribe does.
    /// </summary>
    public static event Action? OnInit;

    public bool IsInit { get; private set; }

    public void InitMainPopupUI()
    {
        // Clearing lets the method run again. Within one run each type may occur just once, since
        // Add throws on a second popup of the same name.
        alreadyLoadPopup.Clear();
        foreach (var popup in CommonUIManager.Instance.popupCanvasRect.GetAllBelow<PopupUI>())
        {
            if (!Enum.TryParse<PopupType>(popup.Node.Name, out var type))
                continue;
            popup.IsAlreadyLoadPopup = true;
            alreadyLoadPopup.Add(type, popup.Hidden());
        }
    }

    public PopupUI? LoadAlreadyPopup(PopupType type) => alreadyLoadPopup.GetValueOrDefault(type);

    public void ShowCommonRewardPopup(JSONObject? result)
    {
        if (RewardsOf(result) is { } rewards)
            PopupUI.ShowPopup(PopupType.CommonRewardPopup, new GachaResultPopupData(rewards));
    }

    /// <summary>Shows the rewards coming out of the product's box.</summary>
    public void ShowEventRewardPopup(JSONObject? result, int productId)
    {
        // An unknown product does not stop the popup; it is then given null as its product data.
        var product = ProductManager.Instance.Get(productId);
        if (RewardsOf(result) is { } rewards)
            PopupUI.ShowPopup(PopupType.GachaEffectPopup, new GachaResultPopupData(product?.ProductData, rewards));
    }

    public void ChangeLang()
    {
        // Takes the first language that is not the current one, so two languages alternate; if
        // there is no other, nothing changes.
        if (Localization.Languages.FirstOrDefault(language => language != Localization.Language) is not { } other)
            return;
        Localization.Language = other;
        Log.Info("change lang = " + other);
    }

    protected override void OnCreated()
    {
        SetInstance();
        PopupUI.LobbyPopups = LoadAlreadyPopup;
        ServerRewards.OnGranted += ShowCommonRewardPopup;
    }

    protected override void OnStarted() => Init();

    /// <summary>
    /// ServerRewards would otherwise keep calling a destroyed lobby.
    /// </summary>
    protected override void OnDestroyed() => ServerRewards.OnGranted -= ShowCommonRewardPopup;

    /// <summary>
    /// Null if there is no result or its "rewards" entry is not a list; the callers then show
    /// nothing.
    /// </summary>
    static List<ConsumeData>? RewardsOf(JSONObject? result) => result?.Get("rewards") is List<object?>
        ? ConsumeDataList.Distinct(new ConsumeDataList(result.GetJSONList("rewards")).ConsumeDatas)
        : null;

    static void SettingContol()
    {
        PlayerSetting.Music.Apply();
        PlayerSetting.Effects.Apply();
        PlayerSetting.Push.Apply();
    }

    void Init()
    {
        (IsInit, Time.Scale, App.TargetFrameRate) = (false, 1, 60);
        AchievementManager.Instance.saveDayCheck();
        App.Device.KeepAwake = true;
        SoundManager.instance.init();
        PBUser.isEnterGame = true;
        InitMainPopupUI();
        mPreView?.Active = false;
        // Set before the event, so that a listener which reads IsInit sees true.
        IsInit = true;
        OnInit?.Invoke();
        // Comes after the sound manager's init, because applying the music setting may start the
        // lobby's music.
        SettingContol();
        ShowReviewPopup();
    }

    void ShowReviewPopup()
    {
        if (ReviewPopup.IsDue)
            POPUPShow(PopupType.ReviewPopup);
    }

    void refreshTopUI()
    {
        playResource.RefreshUI();
        wealth_1.Refresh();
        wealth_2.Refresh();
        wealth_3.Refresh();
    }
}
