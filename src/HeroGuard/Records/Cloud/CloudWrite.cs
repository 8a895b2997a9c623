/*
 * Carries one checked pair from CloudSaveReader to the store; the caller applies the list after
 * the whole text has passed, so a refused text changes nothing.
 */
using HeroGuard.Saves;

namespace HeroGuard.Records.Cloud;

/// <summary>One store write that a checked cloud-save text asks for.</summary>
public readonly record struct CloudWrite(string Key, StoreValueType Type, object Value)
{
    public void Apply()
    {
        // The casts unbox, so Value must hold exactly the type that Type names: an int boxed under
        // Long throws.
        switch (Type)
        {
            case StoreValueType.Bool: HeroGuard.Engine.Store.Prefs.SetBool(Key, (bool)Value); break;
            case StoreValueType.Int: HeroGuard.Engine.Store.Prefs.SetInt(Key, (int)Value); break;
            case StoreValueType.Long: HeroGuard.Engine.Store.Prefs.SetLong(Key, (long)Value); break;
            case StoreValueType.Float: HeroGuard.Engine.Store.Prefs.SetFloat(Key, (float)Value); break;
            case StoreValueType.String: HeroGuard.Engine.Store.Prefs.SetString(Key, (string)Value); break;
            default: throw new InvalidOperationException($"The cloud text carries no {Type} values.");
        }
    }
}
