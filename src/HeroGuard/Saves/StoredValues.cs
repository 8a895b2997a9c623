/*
 * Branches on the value's type tag so that the accessor which unpacks it and the store setter
 * which receives it always match.
 */
using HeroGuard.Engine.Store;

namespace HeroGuard.Saves;

/// <summary>Writes a typed stored value into any store through the setter of its type.</summary>
internal static class StoredValues
{
    public static void Write(IKeyValueStore store, string key, StoredValue value)
    {
        // A default StoredValue carries the Bool tag and writes false; a tag outside these cases
        // writes nothing.
        switch (value.Type)
        {
            case StoreValueType.Bool: store.SetBool(key, value.AsBool); break;
            case StoreValueType.Int: store.SetInt(key, value.AsInt); break;
            case StoreValueType.Long: store.SetLong(key, value.AsLong); break;
            case StoreValueType.Float: store.SetFloat(key, value.AsFloat); break;
            case StoreValueType.String: store.SetString(key, value.AsString); break;
            case StoreValueType.Vector3: store.SetVector3(key, value.AsVector3); break;
        }
    }
}
