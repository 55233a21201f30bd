/*
 * Holds the mails that were last fetched and claims their gifts. Load replaces the list, asking
 * for one mail for the red dot or LOAD_LIST_COUNT for the mailbox, and GetMessages skips it while
 * loadTime is recent enough. The claiming methods all end in ReceiveMessages, which removes mails
 * only once the server has confirmed.
 */
namespace TN;

/// <summary>The mailbox.</summary>
public sealed class MessageManager : TN_Singleton<MessageManager>, ILoadServer, IRedDotUI
{
    public const int RELOAD_INTERVAL_SEC = 60;
    public const int LOAD_LIST_COUNT = 100;

    readonly List<Message> messages = [];
    LoadTime loadTime;

    public event Action? OnChange;

    public IReadOnlyList<Message> Messages => messages;
    public bool IsNew => messages.Count > 0;

    public void LoadServerDatas(Action<bool>? callback) => LoadMessageCountOne(callback);

    /// <summary>Fetches a single mail, which is enough for the red dot.</summary>
    public void LoadMessageCountOne(Action<bool>? callback) => Load(1, callback);

    /// <summary>Fetches the whole mailbox, or calls back at once while the last fetch is still fresh.</summary>
    public void GetMessages(Action<bool>? callback)
    {
        if (loadTime.IsWithin(RELOAD_INTERVAL_SEC))
        {
            callback?.Invoke(true);
            return;
        }
        Load(LOAD_LIST_COUNT, success =>
        {
            if (success)
            {
                // Only a successful fetch of the mailbox sets the time, so after a failure the
                // next call is not held back by this one.
                loadTime = LoadTime.Now;
                OnChange?.Invoke();
            }
            callback?.Invoke(success);
        });
    }

    /// <summary>Fetches the whole mailbox now, however fresh the last fetch.</summary>
    public void ReloadMessages(Action<bool>? callback)
    {
        loadTime = default;
        GetMessages(callback);
    }

    /// <summary>
    /// A null message becomes an empty list, so the callback gets false and nothing is sent.
    /// </summary>
    public void ReceiveMessage(Message? message, Action<bool>? callback, bool isShowRewardPopup = true) =>
        ReceiveMessages(message is null ? [] : [message], callback, isShowRewardPopup);

    /// <summary>
    /// The list is copied because a load may replace its contents before the reply comes.
    /// </summary>
    public void ReceiveAllMessage(Action<bool>? callback, bool isShowRewardPopup = true) =>
        ReceiveMessages([.. messages], callback, isShowRewardPopup);

    /// <summary>Takes the gifts that are still in these mails, and removes the mails.</summary>
    public void ReceiveMessages(IReadOnlyList<Message>? mails, Action<bool>? callback, bool isShowRewardPopup = true)
    {
        if (mails is null or [])
        {
            callback?.Invoke(false);
            return;
        }

        // Mails already accepted are left out of the claim but still removed below: for mail 5,
        // accepted, and mail 7, not accepted, only 7 is sent and both leave the list.
        var ids = mails.Where(mail => !mail.accepted).Select(mail => mail.id).ToList();
        Request.Post(Config.URL_MESSAGE_RECEIVE, new() { ["messageId"] = ids, ["isDel"] = true },
            Received, isShowRewardPopup ? ServerRewards.Show : null);

        void Received(bool success)
        {
            if (success)
            {
                // The copy lets a caller pass Messages itself, since removing from a list while
                // enumerating it would throw.
                foreach (var mail in mails.ToArray())
                    RemoveMessage(mail);
                OnChange?.Invoke();
            }
            callback?.Invoke(success);
        }
    }

    public void RemoveMessage(Message message) => messages.Remove(message);

    public void Clear(bool resetTime)
    {
        messages.Clear();
        // Resetting the time makes the next GetMessages fetch again.
        if (resetTime)
            loadTime = default;
    }

    void Load(int listCount, Action<bool>? callback) =>
        QLWWW.instance.Send(Config.URL_MESSAGE_GET, new() { ["listCount"] = listCount }, (success, reply) =>
        {
            if (success)
            {
                // The old mails go only after a success, so a failed load leaves the list as it
                // was.
                messages.Clear();
                messages.AddRange(reply!.GetJSONList("result").Select(entry => new Message(entry)));
            }
            callback?.Invoke(success);
        });
}
