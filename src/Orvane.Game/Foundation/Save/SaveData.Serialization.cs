using System.Text.Json;
using System.Text.Json.Serialization;

namespace Orvane;

// The two shapes of JSON that the store adds to those of the records.
public static partial class SaveData
{
    /// <summary>The shape of every list value.</summary>
    internal sealed class Serialization<T>
    {
        [JsonRequired]
        public List<T> target = [];

        public List<T> ToList() => target;
    }

    /// <summary>The shape of the whole file: a map as two parallel arrays.</summary>
    internal sealed class Serialization<TKey, TValue>
        where TKey : notnull
    {
        [JsonRequired]
        public List<TKey> keys = [];

        [JsonRequired]
        public List<TValue> values = [];

        public void OnBeforeSerialize(Dictionary<TKey, TValue> target)
        {
            keys.Clear();
            values.Clear();
            keys.AddRange(target.Keys);
            values.AddRange(target.Values);
        }

        /// <summary>Pairs the arrays, which a file that play wrote holds of one length.</summary>
        public Dictionary<TKey, TValue> ToDictionary()
        {
            if (keys.Count != values.Count)
                throw new JsonException($"The file holds {keys.Count} keys but {values.Count} values.");
            var target = new Dictionary<TKey, TValue>();
            foreach (var (key, value) in keys.Zip(values))
            {
                if (key is null || value is null || !target.TryAdd(key, value))
                    throw new JsonException($"The key \"{key}\" is doubled or has no value.");
            }

            return target;
        }
    }
}
