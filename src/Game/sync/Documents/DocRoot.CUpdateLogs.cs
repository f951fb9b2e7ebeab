namespace Brackwen.Libs.Data;

public abstract partial class DocRoot
{
    /// <summary>The nodes that have a change pending, by path, in the order in which the paths were first entered.</summary>
    public sealed class CUpdateLogs : OrderedDictionary<string, IDocTrans>
    {
        /// <summary>Undoes and forgets the changes pending at and below <paramref name="path"/>.</summary>
        public void RemoveAll(string path)
        {
            var below = path.Length == 0 ? path : path + PathSeparator;
            foreach (var key in Keys.Where(key => key == path || key.StartsWith(below, StringComparison.Ordinal)).ToArray())
            {
                this[key].Restore();
                Remove(key);
            }
        }
    }
}
