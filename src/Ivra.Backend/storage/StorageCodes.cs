using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace Ivra.Backend;

/// <summary>
/// SQLite's primary result codes that tell of the disk, the file or a lock rather than of the server's own statements.
/// </summary>
static class StorageCodes
{
    /// <summary>A file that is damaged, or is no database at all.</summary>
    public static readonly int[] Damaged = [SQLITE_CORRUPT, SQLITE_NOTADB];

    /// <summary>
    /// Permission, busy, locked, read-only, I/O, damaged, full, cannot open, not a database. Any other, such as a broken
    /// constraint or a statement that SQLite cannot run, is a fault of ours.
    /// </summary>
    public static readonly int[] OfTheStorage =
        [SQLITE_PERM, SQLITE_BUSY, SQLITE_LOCKED, SQLITE_READONLY, SQLITE_IOERR, SQLITE_FULL, SQLITE_CANTOPEN, .. Damaged];

    /// <summary>The primary code, of an extended one as well.</summary>
    public static bool Tells(this SqliteException failure, int[] codes) => codes.Contains(failure.SqliteErrorCode & 0xff);
}
