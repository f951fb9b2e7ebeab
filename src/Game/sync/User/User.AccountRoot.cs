using System.Runtime.Serialization;
using System.Text;
using Brackwen.Data;
using Brackwen.Libs.Data;

namespace Brackwen;

public sealed partial class User
{
    /// <summary>The account document as this device keeps it.</summary>
    public sealed class AccountRoot : Account
    {
        [IgnoreDataMember]
        public string DataFile { get; set; } = "";

        /// <summary>
        /// Commits, then writes the document to its file. When that fails, the commit stands and the file is as it was.
        /// </summary>
        public DocLogs CommitToLocal()
        {
            var logs = Commit();
            ArgumentException.ThrowIfNullOrEmpty(DataFile);
            AtomicFile.WriteAllText(DataFile, JsonLib.Encode(this));
            return logs;
        }
    }
}
