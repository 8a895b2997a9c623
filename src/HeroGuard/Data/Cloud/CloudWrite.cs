/*
 * Holds one key with its boxed value until Apply passes it to the Prefs setter that Type selects.
 */
namespace HeroGuard.Data;

/// <summary>One store write that a checked cloud-save text asks for.</summary>
public readonly record struct CloudWrite(string Key, StoreValueType Type, object Value)
{
    public void Apply()
    {
        // Each cast unboxes, so the value must have exactly the type named: an int boxed under
        // Long throws InvalidCastException.
        switch (Type)
        {
            case StoreValueType.Bool: Engine.Prefs.SetBool(Key, (bool)Value); break;
            case StoreValueType.Int: Engine.Prefs.SetInt(Key, (int)Value); break;
            case StoreValueType.Long: Engine.Prefs.SetLong(Key, (long)Value); break;
            case StoreValueType.Float: Engine.Prefs.SetFloat(Key, (float)Value); break;
            case StoreValueType.String: Engine.Prefs.SetString(Key, (string)Value); break;
            default: throw new InvalidOperationException($"The cloud text carries no {Type} values.");
        }
    }
}
