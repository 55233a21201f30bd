/*
 * Holds what the requests are made of: the paths handed to QLWWW, the game's name and version, and
 * the values that describe the device. The strings are a contract with the server, so a change
 * here needs the same change there. ApiMode belongs to that contract too: the title casts the
 * reply's number to it, so the order of its members matters, 0 being QA and 1 Production.
 */
namespace TN;

/// <summary>Which server the version reply sends the client to.</summary>
public enum ApiMode { QA, Production }

/// <summary>The constants of the game server's protocol.</summary>
public static class Config
{
    public const int INVALID_INT = -1;
    public const string GAME_NAME = "ivraSurvival";
    /// <summary>
    /// Sent with the version check and with the request for the tables, and shown on the title, so
    /// one edit changes all three.
    /// </summary>
    public const string CURRENT_GAME_VERSION = "1.0.4";
    public const string UPDATE_MARKET_URL_IOS = "";
    public const string UPDATE_MARKET_URL_ANDROID = "";

    public const string URL_GAME_VERSION = "/game/version";
    /// <summary>
    /// The result of this request also carries the maintenance flag, which the title tests before
    /// it imports the player.
    /// </summary>
    public const string URL_LOGIN = "/user/login";
    public const string URL_GET_ITEM_LIST = "/item";
    public const string URL_EQUIP_ITEM = "/item/model/equip/change";
    public const string URL_ITEM_OPEN = "/item/model/open";
    public const string URL_ENCHANT_ITEM = "/item/model/upgrade";
    public const string URL_ITEM_SELL = "/item/sell";
    public const string URL_GET_WEALTH = "/wealth";
    public const string URL_GET_NICKNAME = "/user/getName";
    public const string URL_SET_NICKNAME = "/user/setName";
    /// <summary>
    /// Like the logout below, goes out without parameters, and on success clears the local data and
    /// returns to the title.
    /// </summary>
    public const string URL_USER_DELETE = "/user/delete";
    public const string URL_USER_LOGOUT = "/user/logout";
    public const string URL_USER_GUEST_CONVERSION = "/user/guest/conversion";
    public const string URL_USE_TICKET_SWEEP = "/ticket/use/sweepTicket";
    public const string URL_STEP_LIST = "/step";
    public const string URL_STEP_UPGRADE = "/step/upgrade";
    public const string URL_STEP_RECEIVE = "/step/reward";
    /// <summary>
    /// The reply lists the design tables under "statics", and the title downloads them from that
    /// list.
    /// </summary>
    public const string URL_STATICS = "/statics";
    /// <summary>
    /// Spelled as it is sent: a letter changed here alone asks the server for another path.
    /// </summary>
    public const string URL_CHAPTER_NORMAL_LIST = "/chapter/nomalList";
    public const string URL_CHAPTER_START = "/chapter/play";
    public const string URL_CHAPTER_COMPLETE = "/chapter/play/complete";
    public const string URL_CHAPTER_AD_COMPLETE = "/chapter/ad/complete";
    public const string URL_CHAPTER_RANKING_LIST = "/chapter/rankingList";
    public const string URL_ACHIEVEMENT_LIST = "/achievement/list";
    public const string URL_ACHIEVEMENT_ACCEPT = "/achievement/accept";
    public const string URL_ATTENDANCE_CHECK = "/attendance/check";
    public const string URL_GET_PRODUCT_LIST = "/product/list";
    public const string URL_PRUCHASE_PRODUCT = "/product/purchase";
    public const string URL_GET_PERIOD_PRODUCT_LIST = "/periodProduct/list";
    public const string URL_PERIOD_PRODUCT_ACCEPT = "/periodProduct/accept";
    public const string URL_GET_QUEST_LIST = "/quest/daily/list";
    public const string URL_RECEIVE_QUEST = "/quest/daily/rewardReceive";
    public const string URL_GET_NOTICE_LIST = "/notice/list";
    public const string URL_DETAIL = "/notice/detail";
    public const string URL_MESSAGE_GET = "/message/getMessage";
    public const string URL_MESSAGE_RECEIVE = "/message/receive";
    public const string URL_PLAYRESOURCES = "/playResources";

    /// <summary>A guest's whole credential: never log it.</summary>
    public static string UDID => App.Device.Id;

    /// <summary>
    /// Whatever is not an IPhone reports as ANDROID, so a further platform needs a case of its own
    /// here.
    /// </summary>
    public static string GetDevicePlatform => App.Device.Platform == DevicePlatform.IPhone ? "IOS" : "ANDROID";
}
