using System.Text;
using System.Text.Unicode;
using CryptographicException = System.Security.Cryptography.CryptographicException;

namespace TN;

public sealed partial class QLWWW
{
    const int MillisecondsPerSecond = 1000;

    /// <summary>The forms that a reply may take under its Base64, in the order in which they are tried.</summary>
    static readonly Aes.Type[] Readings = [Aes.Type.Default, Aes.Type.Simple, Aes.Type.None];

    /// <summary>Null when no reading of the body works.</summary>
    static JSONObject? ReadBody(string body, HttpQueueRequest request)
    {
        var text = Decrypt(body);
        Log.Info($"{request.Url} answered {CredentialMask.Apply(text)}");
        return text == "" ? null : new(text);
    }

    static (bool, JSONObject?) ReadReply(JSONObject? reply, HttpQueueRequest request) =>
        reply is null ? (false, null) : (handleServerResponse(reply, request), reply);

    /// <summary>Empty when no reading works.</summary>
    internal static string Decrypt(string body)
    {
        if (!Util.IsValidBase64String(body))
            return "";
        foreach (var reading in Readings)
        {
            try
            {
                // One in 256 unencrypted replies of a block's length passes for raw ciphertext, and decrypts to noise.
                if (Aes.Decrypt(Convert.FromBase64String(body), reading, out var plain) && Utf8.IsValid(plain))
                    return Encoding.UTF8.GetString(plain);
            }
            catch (Exception failure) when (failure is FormatException or CryptographicException)
            {
                // Not in this form; the next may fit.
            }
        }
        return "";
    }

    internal static void FollowClock(JSONObject reply)
    {
        if (reply.Get("timeStamp") is not null)
            Timef.timestamp = reply.GetLong("timeStamp") * MillisecondsPerSecond;
    }

    static bool handleServerResponse(JSONObject reply, HttpQueueRequest request)
    {
        FollowClock(reply);
        if (!reply.GetBoolean("success"))
        {
            if (request.commonHandleError)
                instance.CommonErrorCheck(reply);
            return false;
        }

        var result = reply.GetJSONObject("result");
        if (result is not null)
            KeepCredentials(result);

        // Last before the merge, which cannot throw: a reply that fails to read empties nothing.
        request.emptyBeforeMerge?.Invoke();
        if (result is not null)
            MergeSharedLists(result);
        return true;
    }

    /// <summary>Any reply may carry these lists. Their order is fixed: the slots are there before their items.</summary>
    internal static void MergeSharedLists(JSONObject result)
    {
        Merge(result, "playResources", PlayResourceManager.Instance.Updates);
        Merge(result, "equipInfos", EquipSlotManager.Instance.Updates);
        Merge(result, "achievementList", AchievementManager.Instance.Updates);
        if (result.GetJSONObject("updatedData") is not { } updated)
            return;
        Merge(updated, "userItemInfos", ItemManager.Instance.Updates);
        Merge(updated, "userWealthInfos", entries => Wealth.Instance.Updates(entries, "wealthType"));
        Merge(updated, "userTicketInfos", entries => Wealth.Instance.Updates(entries, "ticketType"));
        Merge(updated, "userStepInfos", UserStepManager.Instance.Updates);
        Merge(updated, "chapterList", ChapterManager.Instance.Updates);
    }

    /// <summary>The server has already acted, so a listener that throws must not cost the lists after its own.</summary>
    static void Merge(JSONObject owner, string key, Action<List<JSONObject>> updates)
    {
        if (owner.Get(key) is not null)
            Log.Guard(() => updates(owner.GetJSONList(key)));
    }
}
