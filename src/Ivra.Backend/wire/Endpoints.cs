/*
 * Maps each POST path to the handler that carries it out. HttpFront looks the path up before it
 * reads the body, so an unlisted path gets a 404, and Dispatcher then runs the handler inside the
 * request's transaction. A null from a handler goes out as an empty object.
 */
namespace Ivra.Backend;

/// <summary>Carries a request out and returns the members of its "result", or throws a <see cref="Refusal"/>.</summary>
delegate object? Handler(Call call);

/// <summary>
/// With NeedsLogin, Dispatcher authenticates and loads call.Player before the handler, then stores
/// it and adds its updates to an object result. Without it, call.Player stays null unless the
/// handler sets it, and nothing is stored on the handler's behalf.
/// </summary>
sealed record Endpoint(Handler Handler, bool NeedsLogin = true);

static class Endpoints
{
    /// <summary>
    /// Keys match exactly, case included. A path listed twice would not fail: the later entry
    /// replaces the earlier. Requests read this concurrently without a lock, so it must not change
    /// once serving starts.
    /// </summary>
    public static readonly Dictionary<string, Endpoint> All = new()
    {
        ["/game/version"] = new(Boot.Version, NeedsLogin: false),
        ["/statics"] = new(Boot.Statics, NeedsLogin: false),

        ["/user/login"] = new(Accounts.Login, NeedsLogin: false),
        ["/user/setName"] = new(Accounts.SetName),
        ["/user/guest/conversion"] = new(Accounts.Convert),
        ["/user/logout"] = new(Accounts.Logout),
        ["/user/delete"] = new(Accounts.Delete),

        ["/wealth"] = new(Items.Wealth),
        ["/playResources"] = new(Items.Wealth),
        ["/item"] = new(Items.List),
        ["/item/model/open"] = new(Items.Open),
        ["/item/model/upgrade"] = new(Items.Upgrade),
        ["/item/model/equip/change"] = new(Items.Equip),
        ["/item/sell"] = new(Items.Sell),

        ["/step"] = new(Laboratory.List),
        ["/step/upgrade"] = new(Laboratory.Learn),
        ["/step/reward"] = new(Laboratory.Claim),

        ["/chapter/nomalList"] = new(Chapters.List),
        ["/chapter/play"] = new(Chapters.Play),
        ["/chapter/play/complete"] = new(Chapters.Complete),
        ["/chapter/ad/complete"] = new(Chapters.Bonus),
        ["/chapter/rankingList"] = new(Chapters.Ranking),
        ["/ticket/use/sweepTicket"] = new(Chapters.Sweep),

        ["/product/list"] = new(Shop.List),
        ["/product/purchase"] = new(Shop.Purchase),
        ["/periodProduct/list"] = new(Shop.Periods),
        ["/periodProduct/accept"] = new(Shop.ClaimPeriod),

        ["/quest/daily/list"] = new(Quests.Daily),
        ["/quest/daily/rewardReceive"] = new(Quests.ClaimDaily),
        ["/achievement/list"] = new(Quests.Achievements),
        ["/achievement/accept"] = new(Quests.ClaimAchievement),
        ["/attendance/check"] = new(Quests.Attend),

        ["/notice/list"] = new(Post.Notices),
        ["/notice/detail"] = new(Post.Notice),
        ["/message/getMessage"] = new(Post.Mail),
        ["/message/receive"] = new(Post.ClaimMail),
    };
}
