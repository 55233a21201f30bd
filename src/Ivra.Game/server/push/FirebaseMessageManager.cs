/*
 * Stands between the game and PushService, and passes topics and events on only once the
 * dependency check has succeeded. Init starts that check, and InitFirebaseMessage then attaches
 * the message handlers and joins the common topic. The named event methods all go through
 * TrackRichEvent, which holds the readiness check for them.
 */
namespace Ivra.Server;

/// <summary>Push topics and analytics events. Until the service has said that it is ready, they do nothing.</summary>
public sealed class FirebaseMessageManager : Singleton<FirebaseMessageManager>
{
    public const string CommonTopic = "common";

    /// <summary>
    /// Each flag lets its method do its work once; later calls return at once.
    /// </summary>
    bool inited, initfirebaseMessage;

    public bool isReadyFirebase { get; private set; }

    /// <summary>The dependency check has answered, either way.</summary>
    public bool initComplete { get; private set; }

    static PushService Service => PushService.Current;

    public void Init()
    {
        if (inited)
            return;
        inited = true;
        CheckDependencies().Forget();
    }

    /// <summary>
    /// Call this after initComplete has turned true. The flag is set before readiness is looked at,
    /// so an early call uses up the single run without subscribing.
    /// </summary>
    public void InitFirebaseMessage()
    {
        if (initfirebaseMessage)
            return;
        initfirebaseMessage = true;
        Log.Debug($"Push messaging ready: {isReadyFirebase}");
        if (!isReadyFirebase)
            return;
        // The handlers must be attached before Subscribe, since the service raises TokenReceived
        // during the call that adds its first topic.
        Service.TokenReceived += () => Log.Debug("A push registration token was received.");
        Service.MessageReceived += message =>
            Log.Info($"OnMessageReceived Opened : {message.Opened} Title : {message.Title}"
                + $" e.Message.Notification.Body : {message.Body}");
        Subscribe(CommonTopic);
    }

    public void Subscribe(string topicName)
    {
        if (!isReadyFirebase)
            return;
        Service.Subscribe(topicName);
        Log.Debug($"Push: subscribed to {topicName}");
    }

    public void Unsubscribe(string topicName)
    {
        if (!isReadyFirebase)
            return;
        Service.Unsubscribe(topicName);
        Log.Debug($"Push: unsubscribed from {topicName}");
    }

    /// <summary>Only integers, floating numbers and texts go along as parameters.</summary>
    public void TrackRichEvent(string eventName, Dictionary<string, object?>? data = null)
    {
        // A null value matches none of the listed types and is dropped with the rest, which is why
        // the null-forgiving mark holds.
        if (isReadyFirebase)
            Service.Track(eventName, (data ?? []).Where(entry => entry.Value is int or long or float or double or string)!);
    }

    /// <summary>
    /// The id becomes part of the event's name, not a parameter: product 7 is tracked as
    /// randomProduct_7.
    /// </summary>
    public void BlackMarket_Purchase(long productID) => TrackRichEvent($"randomProduct_{productID}");

    public void LabUpgrade(int step) => TrackRichEvent($"step_{step}");

    public void EndGameResult(string key, long id) => TrackRichEvent($"endgame_{key}_{id}");

    public void PurchaseProduct(long id) => TrackRichEvent($"product_{id}");

    /// <summary>
    /// Every platform other than Android takes the Apple_Product_ name.
    /// </summary>
    public void PurchaseEvent(string productId) =>
        TrackRichEvent(App.Device.Platform == DevicePlatform.Android
            ? $"Google_Product_{productId}"
            : $"Apple_Product_{productId}");

    public void SetId(string id) => Service.SetUser(id);

    /// <summary>The service keeps no accounts, so there is nothing to sign in to.</summary>
    public void SignInWithGoogleOnFirebase(string idToken) { }

    protected override void OnCreated()
    {
        if (KeepIfInstance())
            Init();
    }

    protected override void OnAppQuitting()
    {
        // The pattern also fails on a null AccountInfo, so quitting before sign-in tracks nothing.
        if (QLDBManager.AccountInfo is { IsAuth: true })
            TrackRichEvent("game_end");
        base.OnAppQuitting();
    }

    async Task CheckDependencies()
    {
        // Both flags change together once the answer is in. If it never comes, or the task fails,
        // both stay false.
        var status = await Service.Dependencies;
        (isReadyFirebase, initComplete) = (status == PushService.Status.Available, true);
        if (isReadyFirebase)
            Log.Debug("isReadyFirebase");
        else
            Log.Error($"The push service cannot run: {status}");
    }
}
