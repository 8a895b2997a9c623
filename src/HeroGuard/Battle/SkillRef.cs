using HeroGuard.Engine.Core;
using HeroGuard.Heroes;

namespace HeroGuard.Battle;

/// <summary>
/// The hero skill object a status routine was given (its skill component, or the object carrying it), read afresh
/// at every step. A value: taking one makes no garbage.
/// </summary>
public readonly struct SkillRef
{
    private readonly GameObject? _obj;
    private readonly ShootSkill? _shoot;
    private readonly FieldSkill? _field;
    private readonly BuffSkill? _buff;

    private SkillRef(GameObject? obj)
    {
        _obj = obj;
        _shoot = obj?.GetComponent<ShootSkill>();
        _field = obj?.GetComponent<FieldSkill>();
        _buff = obj?.GetComponent<BuffSkill>();
    }

    public static SkillRef From(object? skill) => new(skill switch
    {
        Component c => c.GameObject,
        GameObject g => g,
        _ => null,
    });

    /// <summary>The skill object has not been destroyed.</summary>
    public bool Exists => _obj != null && _obj.Exists();

    public GameObject? Object => _obj;
    public string Tag => _shoot?.mTag ?? _field?.mTag ?? _buff?.mTag ?? "";
    public int MinAtk => _shoot?.minatk ?? _field?.minatk ?? 0;
    public int MaxAtk => _shoot?.maxatk ?? _field?.maxatk ?? 0;
    public float Slow => _shoot?.slow ?? _field?.slow ?? 0f;
    public int Atk => _buff?.atk ?? 0;
    public int Hp => _buff?.hp ?? 0;
    public float Armor => _buff?.armor ?? 0f;

    /// <summary>The area's growing damage (the cyclone's).</summary>
    public int AreaDamage
    {
        get => _field?.damage ?? 0;
        set { if (_field != null) _field.damage = value; }
    }
}
