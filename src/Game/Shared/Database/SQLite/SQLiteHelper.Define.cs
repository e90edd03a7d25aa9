using SQLitePCL;

namespace Shared.Database.SQLite;

public sealed partial class SQLiteHelper
{
    /// <summary>The file's name, and the library's result codes, cell types and open flags.</summary>
    public static class Define
    {
        public const string DB_NAME = "tmp.png";

        /// <summary>The longest path of the file that the library opens, in bytes: its journal's must fit in 512.</summary>
        public const int MaxPathBytes = 504;

        public const int SQLITE_OK = raw.SQLITE_OK;
        public const int SQLITE_ERROR = raw.SQLITE_ERROR;
        public const int SQLITE_ROW = raw.SQLITE_ROW;
        public const int SQLITE_DONE = raw.SQLITE_DONE;

        public const int SQLITE_INTEGER = raw.SQLITE_INTEGER;
        public const int SQLITE_FLOAT = raw.SQLITE_FLOAT;
        public const int SQLITE_TEXT = raw.SQLITE_TEXT;
        public const int SQLITE_BLOB = raw.SQLITE_BLOB;
        public const int SQLITE_NULL = raw.SQLITE_NULL;

        public const int SQLITE_OPEN_READONLY = raw.SQLITE_OPEN_READONLY;
        public const int SQLITE_OPEN_READWRITE = raw.SQLITE_OPEN_READWRITE;
        public const int SQLITE_OPEN_CREATE = raw.SQLITE_OPEN_CREATE;

        public static string DatabasePath => Runtime.Current.DataPath(DB_NAME);
    }
}
