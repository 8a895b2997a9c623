/*
 * Copies a running battle into flat arrays once, then advances that copy by a thirtieth of a
 * second per Frame call without touching the game's objects again. Monsters, heroes and shots are
 * plain indices into parallel arrays, so a shot's target is an index into the monster arrays.
 * Positions feed a grid, the grid yields sorted pair keys, and comparing those with the previous
 * frame's keys decides which shots deal damage. The public counters add up over all frames.
 */
using System.Numerics;
using HeroGuard.Battle;
using HeroGuard.Engine.Animation;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Physics;
using HeroGuard.Heroes;

namespace HeroGuard.Bench.Battle;

/// <summary>
/// The battle frame's work done by a bare, data-oriented loop from the same state: the monsters walk the loop, each
/// hero's clock finds the nearest monster in reach and fires a homing shot, a counting-sort grid of the monsters
/// meets the swept shots and the heroes' bodies, the sorted pair keys are merged with the last frame's into enter,
/// stay and exit, a shot entering its target deals its damage, and every animator of the scene moves its clip on
/// and picks its frame. Plain arrays, no objects, no lookups: what the
/// frame would cost with nothing but the work itself, the yardstick of <see cref="BattleFrameBenchmark"/>.
/// </summary>
public sealed class BareBattleLoop
{
    private const float Dt = 1f / 30f;
    private const float ShotSpeed = 0.1f;
    private const float ShotHalf = 0.125f;
    private const float HeroRadius = 0.3f;
    /// <summary>
    /// Counted down from the frame of the hit itself: 3 becomes 2 at the end of that frame, then 1,
    /// then 0, so a spent shot goes at the end of the second frame after its hit.
    /// </summary>
    private const int ShotLinger = 3;
    /// <summary>
    /// Splits the id space of the pair keys: ids below this are shots, and hero h is this value
    /// plus h.
    /// </summary>
    private const int HeroIds = 1 << 20;

    private readonly Vector2[] _points = new Vector2[4];
    private readonly float _cell;

    // Monsters.
    private readonly int _m;
    private readonly Vector2[] _pos;
    private readonly Vector2 _half = new(0.3f, 0.35f);
    /// <summary>
    /// Index of the waypoint each monster is walking towards.
    /// </summary>
    private readonly int[] _leg;
    private readonly float[] _step;
    private readonly long[] _hp;

    // Heroes.
    private readonly Vector2[] _heroPos;
    private readonly float[] _reach;
    private readonly float[] _wait;
    /// <summary>
    /// Seconds left until each hero next looks for a target.
    /// </summary>
    private readonly float[] _clock;
    private readonly int[] _atk;

    // Shots: a pool of slots with a live count.
    private Vector2[] _shotPos = new Vector2[64];
    private Vector2[] _shotPrev = new Vector2[64];
    private int[] _shotTarget = new int[64];
    private int[] _shotDamage = new int[64];
    /// <summary>
    /// -1 while the shot has not hit; afterwards the frames it has left.
    /// </summary>
    private int[] _shotGone = new int[64];
    private int[] _shotId = new int[64];
    private int _shots, _nextShotId;

    // The grid, rebuilt each frame by a counting sort.
    private int _gx0, _gy0, _gw, _gh;
    /// <summary>
    /// After BuildGrid, the monsters of cell c are the entries of _cellItems from _cellStart[c] up
    /// to, but not including, _cellStart[c + 1].
    /// </summary>
    private int[] _cellStart = Array.Empty<int>();
    private int[] _cellItems = Array.Empty<int>();
    private int[] _cellOfMonster;

    // Contacts: this frame's and last frame's sorted pair keys.
    private ulong[] _keys = new ulong[256];
    private ulong[] _lastKeys = new ulong[256];
    private int _keyCount, _lastKeyCount;

    // Animators: clip time, frames a second and frame count, the frame shown.
    private readonly float[] _clipTime;
    private readonly float[] _clipFps;
    private readonly int[] _clipFrames;
    private readonly int[] _shown;

    public long Enters, Stays, Exits, Damage;

    /// <summary>Takes the state of the running battle: the monsters, heroes and hero shots as they stand.</summary>
    public BareBattleLoop(GameController gc)
    {
        var loop = BattleScene.Waypoints;
        for (int i = 0; i < 4; i++) _points[i] = new Vector2(loop[i].X, loop[i].Y);
        _cell = Physics2D.CellSize;
        _m = gc.monsterList.Count;
        _pos = new Vector2[_m];
        _leg = new int[_m];
        _step = new float[_m];
        _hp = new long[_m];
        _cellOfMonster = new int[_m];
        for (int i = 0; i < _m; i++)
        {
            var unit = gc.monsterList[i];
            _pos[i] = new Vector2(unit.Position.X, unit.Position.Y);
            var move = unit.GetComponent<MonsterMove>()!;
            _leg[i] = move.idx;
            // Taken once for the fixed time step, so later speed changes in the game do not reach
            // this loop.
            _step[i] = move.StepLength(Dt, 1f);
            _hp[i] = unit.getHp();
        }
        int h = gc.heroList.Count;
        _heroPos = new Vector2[h];
        _reach = new float[h];
        _wait = new float[h];
        _clock = new float[h];
        _atk = new int[h];
        for (int i = 0; i < h; i++)
        {
            var hero = gc.heroList[i];
            _heroPos[i] = new Vector2(hero.Position.X, hero.Position.Y);
            _reach[i] = hero.getAtkRange() + 0.1f;
            _wait[i] = HeroStatMath.AttackWait(hero.atkSpeed);
            // Spreads the first shots over the wait: four heroes with a wait of 1 s start at 0,
            // 0.25, 0.5 and 0.75 s.
            _clock[i] = _wait[i] * i / h;
            _atk[i] = Math.Max(1, hero.atk);
        }
        var animators = SceneManager.FindObjectsOfType<Animator>();
        _clipTime = new float[animators.Count];
        _clipFps = new float[animators.Count];
        _clipFrames = new int[animators.Count];
        _shown = new int[animators.Count];
        for (int i = 0; i < animators.Count; i++)
        {
            var clip = animators[i].CurrentClip;
            // An animator without a clip still costs an update, as one frame at 12 a second.
            _clipFps[i] = clip?.FrameRate ?? 12f;
            _clipFrames[i] = Math.Max(1, clip?.Frames.Length ?? 1);
        }
        foreach (var shot in SceneManager.FindObjectsOfType<AttackControl>())
        {
            // A shot whose target is gone or not in the monster list has no index to follow and is
            // left out.
            int target = shot.target == null ? -1 : gc.monsterList.IndexOf(shot.target);
            if (target >= 0) AddShot(new Vector2(shot.Position.X, shot.Position.Y), target, shot.atk);
        }
    }

    public int ShotCount => _shots;

    /// <summary>
    /// The order matters: the grid needs this frame's monster positions, the pairs need the grid
    /// and the moved shots, and spent shots go only after the merge, because Enter looks shots up
    /// by id.
    /// </summary>
    public void Frame()
    {
        Walk();
        HeroClocks();
        FlyShots();
        BuildGrid();
        FindPairs();
        MergeContacts();
        DropSpentShots();
        Animate();
    }

    private void Animate()
    {
        for (int i = 0; i < _clipTime.Length; i++)
        {
            _clipTime[i] += Dt;
            _shown[i] = (int)(_clipTime[i] * _clipFps[i]) % _clipFrames[i];
        }
    }

    private void Walk()
    {
        for (int i = 0; i < _m; i++)
        {
            var goal = _points[_leg[i]];
            var d = goal - _pos[i];
            float len2 = d.LengthSquared();
            // Arriving costs a frame: the monster only turns to the next waypoint, with 3 wrapping
            // to 0. It also avoids dividing by a length near zero.
            if (len2 < 1e-10f)
            {
                _leg[i] = (_leg[i] + 1) & 3;
                continue;
            }
            float len = MathF.Sqrt(len2);
            // Stops on the waypoint instead of overshooting, so the next frame takes the turning
            // branch.
            _pos[i] = len <= _step[i] ? goal : _pos[i] + d * (_step[i] / len);
        }
    }

    private void HeroClocks()
    {
        for (int h = 0; h < _heroPos.Length; h++)
        {
            _clock[h] -= Dt;
            if (_clock[h] > 0f) continue;
            // Adding the wait keeps the overshoot, so the average rate holds: 0.02 s left becomes
            // about -0.013, then 0.487 with a wait of 0.5. The clock restarts even when no monster
            // is in reach.
            _clock[h] += _wait[h];
            int best = -1;
            float bestD = float.MaxValue;
            for (int i = 0; i < _m; i++)
            {
                float d = Vector2.Distance(_heroPos[h], _pos[i]);
                if (d <= _reach[h] && _hp[i] > 0 && d < bestD) { bestD = d; best = i; }
            }
            if (best >= 0) AddShot(_heroPos[h], best, _atk[h]);
        }
    }

    private void AddShot(Vector2 at, int target, int damage)
    {
        // The six shot arrays share one index and must grow together.
        if (_shots == _shotPos.Length)
        {
            int n = _shots * 2;
            Array.Resize(ref _shotPos, n);
            Array.Resize(ref _shotPrev, n);
            Array.Resize(ref _shotTarget, n);
            Array.Resize(ref _shotDamage, n);
            Array.Resize(ref _shotGone, n);
            Array.Resize(ref _shotId, n);
        }
        _shotPos[_shots] = _shotPrev[_shots] = at;
        _shotTarget[_shots] = target;
        _shotDamage[_shots] = damage;
        _shotGone[_shots] = -1;
        // The mask wraps the counter so that a shot id cannot run into the hero ids.
        _shotId[_shots] = _nextShotId++ & (HeroIds - 1);
        _shots++;
    }

    private void FlyShots()
    {
        // Share of the remaining distance covered in a frame: 1 - exp(-1/3), about 0.28, so shots
        // slow down as they close in.
        float k = 1f - MathF.Exp(-Dt / ShotSpeed);
        for (int s = 0; s < _shots; s++)
        {
            _shotPrev[s] = _shotPos[s];
            _shotPos[s] += (_pos[_shotTarget[s]] - _shotPos[s]) * k;
        }
    }

    private void BuildGrid()
    {
        float inv = 1f / _cell;
        int x0 = int.MaxValue, y0 = int.MaxValue, x1 = int.MinValue, y1 = int.MinValue;
        for (int i = 0; i < _m; i++)
        {
            int cx = (int)MathF.Floor(_pos[i].X * inv), cy = (int)MathF.Floor(_pos[i].Y * inv);
            x0 = Math.Min(x0, cx); y0 = Math.Min(y0, cy); x1 = Math.Max(x1, cx); y1 = Math.Max(y1, cy);
        }
        _gx0 = x0; _gy0 = y0; _gw = x1 - x0 + 1; _gh = y1 - y0 + 1;
        int cells = _gw * _gh;
        // Grown to twice the need so that a spreading crowd seldom forces another allocation; only
        // the part in use is cleared.
        if (_cellStart.Length < cells + 1) _cellStart = new int[(cells + 1) * 2];
        if (_cellItems.Length < _m) _cellItems = new int[_m];
        Array.Clear(_cellStart, 0, cells + 1);
        for (int i = 0; i < _m; i++)
        {
            int c = ((int)MathF.Floor(_pos[i].Y * inv) - _gy0) * _gw + (int)MathF.Floor(_pos[i].X * inv) - _gx0;
            _cellOfMonster[i] = c;
            // Counting one place up makes the running sum give starts: counts 2, 0, 3 become 0, 2,
            // 2, 5.
            _cellStart[c + 1]++;
        }
        for (int c = 0; c < cells; c++) _cellStart[c + 1] += _cellStart[c];
        for (int i = 0; i < _m; i++) _cellItems[_cellStart[_cellOfMonster[i]]++] = i;
        // Placing the items moved each start to its cell's end, which is the next cell's start (2,
        // 2, 5, 5). Shifting up from the top restores 0, 2, 2, 5 without overwriting values still
        // to be copied.
        for (int c = cells; c > 0; c--) _cellStart[c] = _cellStart[c - 1];
        _cellStart[0] = 0;
    }

    // Monsters are kept by the cell of their centre, so a query widens its box by a monster's half size.
    private void FindPairs()
    {
        _keyCount = 0;
        for (int s = 0; s < _shots; s++)
        {
            // The box covers the whole path of this frame, so a fast shot cannot skip over a
            // monster.
            var min = Vector2.Min(_shotPos[s], _shotPrev[s]) - new Vector2(ShotHalf);
            var max = Vector2.Max(_shotPos[s], _shotPrev[s]) + new Vector2(ShotHalf);
            Query(min, max, (ulong)_shotId[s] << 32, s, shot: true);
        }
        for (int h = 0; h < _heroPos.Length; h++)
            Query(_heroPos[h] - new Vector2(HeroRadius), _heroPos[h] + new Vector2(HeroRadius), (ulong)(HeroIds + h) << 32, h, shot: false);
        // MergeContacts relies on ascending keys.
        Array.Sort(_keys, 0, _keyCount);
    }

    private void Query(Vector2 min, Vector2 max, ulong high, int who, bool shot)
    {
        float inv = 1f / _cell;
        // Clamped to the grid; a box wholly outside it leaves an empty range.
        int cx0 = Math.Max(0, (int)MathF.Floor((min.X - _half.X) * inv) - _gx0), cx1 = Math.Min(_gw - 1, (int)MathF.Floor((max.X + _half.X) * inv) - _gx0);
        int cy0 = Math.Max(0, (int)MathF.Floor((min.Y - _half.Y) * inv) - _gy0), cy1 = Math.Min(_gh - 1, (int)MathF.Floor((max.Y + _half.Y) * inv) - _gy0);
        for (int cy = cy0; cy <= cy1; cy++)
            for (int cx = cx0; cx <= cx1; cx++)
            {
                int c = cy * _gw + cx;
                for (int k = _cellStart[c]; k < _cellStart[c + 1]; k++)
                {
                    int i = _cellItems[k];
                    var lo = _pos[i] - _half;
                    var hi = _pos[i] + _half;
                    if (min.X > hi.X || lo.X > max.X || min.Y > hi.Y || lo.Y > max.Y) continue;
                    // Heroes are circles: the point of the monster's box nearest the centre must
                    // lie within the radius.
                    if (!shot && Vector2.DistanceSquared(Vector2.Clamp(_heroPos[who], lo, hi), _heroPos[who]) > HeroRadius * HeroRadius) continue;
                    if (_keyCount == _keys.Length) Array.Resize(ref _keys, _keyCount * 2);
                    // A monster sits in exactly one cell, so one query cannot add the same pair
                    // twice.
                    _keys[_keyCount++] = high | (uint)i;
                }
            }
    }

    private void MergeContacts()
    {
        int a = 0, b = 0;
        // Walks both sorted lists together: with 5, 9 now and 5, 7 before, 5 stays, 7 exits and 9
        // enters.
        while (a < _keyCount || b < _lastKeyCount)
        {
            if (b == _lastKeyCount || (a < _keyCount && _keys[a] < _lastKeys[b])) Enter(_keys[a++]);
            else if (a == _keyCount || _lastKeys[b] < _keys[a]) { Exits++; b++; }
            else { Stays++; a++; b++; }
        }
        (_keys, _lastKeys) = (_lastKeys, _keys);
        (_keyCount, _lastKeyCount) = (0, _keyCount);
        // The buffers have just been swapped, so this one may be shorter if Query grew the other.
        if (_keys.Length < _lastKeys.Length) _keys = new ulong[_lastKeys.Length];
    }

    private void Enter(ulong key)
    {
        Enters++;
        int high = (int)(key >> 32);
        // Hero contacts are counted but deal no damage.
        if (high >= HeroIds) return;
        int monster = (int)(uint)key;
        for (int s = 0; s < _shots; s++)
        {
            // A shot hurts only its own target, and only once; other monsters it crosses count as
            // enters alone.
            if (_shotId[s] != high || _shotTarget[s] != monster || _shotGone[s] >= 0) continue;
            _hp[monster] -= _shotDamage[s];
            Damage += _shotDamage[s];
            _shotGone[s] = ShotLinger;
            return;
        }
    }

    private void DropSpentShots()
    {
        for (int s = 0; s < _shots; s++)
        {
            if (_shotGone[s] < 0 || --_shotGone[s] > 0) continue;
            // The last shot fills the gap, and stepping s back makes the loop check it too.
            int last = --_shots;
            _shotPos[s] = _shotPos[last];
            _shotPrev[s] = _shotPrev[last];
            _shotTarget[s] = _shotTarget[last];
            _shotDamage[s] = _shotDamage[last];
            _shotGone[s] = _shotGone[last];
            _shotId[s] = _shotId[last];
            s--;
        }
    }
}
