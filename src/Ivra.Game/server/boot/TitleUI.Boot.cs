/*
 * Runs the start-up of the title as a chain of routines: device services, version check, design
 * tables, and at last the buttons. InitSequence runs the step that mtitleStatus names, and a step
 * raises that status only as its final act, so an early exit makes the tests after it fail and the
 * chain ends. The error popups carry Boot as their retry, which starts the chain again. Requests
 * answer through callbacks, which Answer turns into something a routine can wait for.
 */
using System.Globalization;
using TN;

namespace Ivra.Server;

public sealed partial class TitleUI
{
    /// <summary>The step of the start-up that comes next.</summary>
    public enum TitleStatus { Init, ServerStatus, Static, Complete }

    const string TableFolder = "Assets/Table";
    const float PushPatienceSeconds = 5;

    /// <summary>It only rises, so a retry resumes at the step that failed and a second title has nothing left to do.</summary>
    public static TitleStatus mtitleStatus { get; private set; }

    /// <summary>A step that fails shows its popup and leaves the status as it was, which ends the routine.</summary>
    public IEnumerator<Wait> InitSequence()
    {
        SoundManager.instance.init();
        if (mtitleStatus == TitleStatus.Init)
            yield return Wait.For(_Init());
        if (mtitleStatus == TitleStatus.ServerStatus)
            yield return Wait.For(_ServerStatusCheck());
        if (mtitleStatus == TitleStatus.Static)
            yield return Wait.For(_Static());
        if (mtitleStatus == TitleStatus.Complete)
            _BtnSetting();
    }

    void Boot() => StartRoutine(InitSequence());

    void reStartCoroutinAndPopUpError(JSONObject? reply) => TellError(reply, Boot);

    static IEnumerator<Wait> _Init()
    {
        // Threads that set no culture of their own then read and write numbers alike in every
        // region: 1.5 does not turn into 1,5.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.DefaultThreadCurrentUICulture = CultureInfo.InvariantCulture;
        (Time.Scale, App.TargetFrameRate) = (1, 60);
        LoginManager.Instance.Init();
        ADxManager.Instance.ADInit();
        yield return Wait.Until(() => ADxManager.Instance.CurrentStatus != ADxManager.ADxStatus.None);

        var push = FirebaseMessageManager.Instance;
        push.Init();
        yield return Wait.NextFrame;
        // Gives the push service about five seconds, then goes on without it: left falls by each
        // frame's delta, and the loop ends once it is below zero.
        for (var left = PushPatienceSeconds; !push.initComplete && left >= 0; left -= Time.Delta)
            yield return Wait.NextFrame;
        push.InitFirebaseMessage();
        mtitleStatus = TitleStatus.ServerStatus;
    }

    IEnumerator<Wait> _ServerStatusCheck()
    {
        var version = new Answer();
        // The common error popup is turned off because the one shown below carries the retry.
        MZWWW.SendVersion(version.Take, handleCommonError: false);
        yield return version.Arrived;
        if (!version.Success)
        {
            reStartCoroutinAndPopUpError(version.Reply);
            yield break;
        }
        // Without a result the left side is null, which does not equal false, so the start-up goes
        // on.
        if (version.Result?.GetBoolean("isEnabledVersion") == false)
        {
            Tell(new("AppUpdate"), LeaveForStore);
            yield break;
        }

        // A missing result counts as 0, which is QA. A number that the enum lacks, such as 2,
        // leaves IS_REAL as it was.
        var mode = (ApiMode)(version.Result?.GetInt("apiMode") ?? 0);
        Log.Warning($"request.apiMode : {(int)mode}");
        if (Enum.IsDefined(mode))
            Foundation.Config.IS_REAL = mode == ApiMode.Production;
        mtitleStatus = TitleStatus.Static;
    }

    IEnumerator<Wait> _Static()
    {
        var list = new Answer();
        MZWWW.SendStatics(list.Take);
        yield return list.Arrived;
        if (!list.Success)
        {
            reStartCoroutinAndPopUpError(list.Reply);
            yield break;
        }

        var download = _DownLoadStatic(DownloadAssetInfo.Tables(list.Result, "statics"));
        yield return download.Done;
        if (!download.Value)
        {
            Log.Warning($"다운로드 실패: {download.Failure}");
            // With no reply there is no error data either, so TellError falls back to the
            // not-connected text.
            reStartCoroutinAndPopUpError(null);
            yield break;
        }
        Log.Info("다운로드 성공");
        yield return Wait.NextFrame;
        PBUser.Init();
        QLDBManager.Init();
        mtitleStatus = TitleStatus.Complete;
    }

    ProgressResult<Progress, bool> _DownLoadStatic(List<DownloadAssetInfo> tables)
    {
        var download = new StaticDownLoader(tables, TableFolder).DownloadStatic();
        download.Progressed += progress =>
        {
            // The percentage appears with the first report. The cast drops the fraction, so a
            // progress of 0.429 reads 42.
            loadingPercentLabel.Node.Parent!.Active = true;
            loadingPercentLabel.Text = $"{(int)(progress.Value * 100)}";
        };
        return download;
    }

    static void LeaveForStore()
    {
        Links.Open(Foundation.Config.STORE_URL);
        App.Quit();
    }

    /// <summary>A request's callback that a routine can wait for.</summary>
    sealed class Answer
    {
        /// <summary>
        /// Stays set once the reply is in, so a wait that begins after the callback ends at once.
        /// Nothing clears it: each request needs an Answer of its own.
        /// </summary>
        bool hasArrived;

        public bool Success { get; private set; }
        public JSONObject? Reply { get; private set; }
        public JSONObject? Result => Reply?.GetJSONObject("result");
        public Wait Arrived => Wait.Until(() => hasArrived);

        public void Take(bool success, JSONObject? reply) => (hasArrived, Success, Reply) = (true, success, reply);
    }
}
