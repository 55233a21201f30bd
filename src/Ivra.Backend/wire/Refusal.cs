using System.Diagnostics.CodeAnalysis;

namespace Ivra.Backend;

/// <summary>A member's name is the reply's "errorCode", and a term of the language sheet.</summary>
enum Reason
{
    BAD_REQUEST,
    INVALID_TOKEN,
    SIGN_IN_REFUSED,
    ACCOUNT_TAKEN,
    NICKNAME_INVALID,
    NICKNAME_TAKEN,
    WEALTH_LACK,
    HEART_LACK,
    TICKET_LACK,
    PIECE_LACK,
    NOT_OWNED,
    ALREADY_OWNED,
    ALREADY_EQUIPPED,
    LEVEL_LIMIT,
    CHAPTER_LOCKED,
    CHAPTER_NOT_CLEARED,
    RUN_NOT_FOUND,
    NOTHING_TO_CLAIM,
    PASS_REQUIRED,
    NOT_ON_SALE,
    PURCHASE_LIMIT,

    /// <summary>The database failed: the disk is full, the file cannot be written or a record is damaged.</summary>
    STORAGE_FAILED,
}

/// <summary>Ends a request and undoes all that it did.</summary>
sealed class Refusal(Reason reason) : Exception(reason.ToString())
{
    public Reason Reason => reason;
    public int Code => reason switch
    {
        Reason.INVALID_TOKEN => 401,
        // Passes once the fault is mended, without a restart.
        Reason.STORAGE_FAILED => 503,
        _ => 400,
    };

    public static void Unless([DoesNotReturnIf(false)] bool allowed, Reason reason)
    {
        if (!allowed)
            throw new Refusal(reason);
    }
}
