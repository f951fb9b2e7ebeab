namespace Brackwen;

public sealed partial class Push
{
    /// <summary>The scheduled reminders by their keys, kept in the preferences so that a later start can replace them.</summary>
    public sealed class LocalMap : Dictionary<string, LocalMap.Item>
    {
        private const string StoreKey = "Notification";

        /// <summary>Starts from the stored map, or empty when that does not decode.</summary>
        public LocalMap()
        {
            string stored = Prefs.GetString(StoreKey);
            if (stored == "")
                return;

            foreach (var (key, item) in JsonLib.Decode<Dictionary<string, Item?>>(stored) ?? [])
            {
                if (item is not null)
                    this[key] = item;
            }
        }

        public void Add(string key, int idx, DateTime ttl, string body) => this[key] = new Item(idx, ttl, body);

        /// <summary>Stores the reminders that are still to fire.</summary>
        public void Save()
        {
            foreach (var (key, item) in this)
            {
                if (item.TTL < Time.LocalNow)
                    Remove(key);
            }

            Prefs.SetString(StoreKey, JsonLib.Encode(this));
            Prefs.Save();
        }

        /// <param name="ID">The scheduler's id.</param>
        /// <param name="TTL">When it fires, by the local clock.</param>
        public sealed record Item(int ID, DateTime TTL, string Body);
    }
}
