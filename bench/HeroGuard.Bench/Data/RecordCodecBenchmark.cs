/*
 * Times the hero record codec on 100 made-up heroes, encoding, decoding and both in turn. Setup
 * builds the records and their texts once, so Decode100 pays only for decoding.
 */
using BenchmarkDotNet.Attributes;
using HeroGuard.Records;

namespace HeroGuard.Bench.Data;

/// <summary>Encoding and decoding a roster of 100 hero records.</summary>
[MemoryDiagnoser]
public class RecordCodecBenchmark
{
    private readonly RecordCodec _codec = new();
    private MyHeroes.HeroInfo[] _heroes = Array.Empty<MyHeroes.HeroInfo>();
    private string[] _texts = Array.Empty<string>();

    [GlobalSetup]
    public void Setup()
    {
        // Varies the fields by index so the texts differ: four types in turn, ids repeating every
        // 37, and some equipment slots left at "0".
        _heroes = Enumerable.Range(0, 100).Select(i => new MyHeroes.HeroInfo
        {
            takeIdx = i, ongame = i < 4, onGameidx = i % 4, id = "hero_unit_" + (i % 37), type = (i % 4) switch
            {
                0 => "Normal", 1 => "Epic", 2 => "Unique", _ => "Legend",
            },
            exp = i * 1000, weapon = i % 3 == 0 ? "0" : "sword_" + i, shield = "0", boots = i % 5 == 0 ? "boots_2" : "0", ring = "0",
        }).ToArray();
        _texts = _heroes.Select(_codec.EncodeHero).ToArray();
    }

    [Benchmark]
    public int Encode100()
    {
        int total = 0;
        // The sum is returned so that the encoding counts as used work.
        foreach (var h in _heroes) total += _codec.EncodeHero(h).Length;
        return total;
    }

    [Benchmark]
    public int Decode100()
    {
        int total = 0;
        foreach (var t in _texts)
            if (_codec.TryDecodeHero(t, out var h, out _)) total += h.exp;
        return total;
    }

    /// <summary>
    /// Each text is decoded straight after it is made; a record that fails to decode adds nothing
    /// to the sum.
    /// </summary>
    [Benchmark]
    public int EncodeAndDecode100()
    {
        int total = 0;
        foreach (var h in _heroes)
            if (_codec.TryDecodeHero(_codec.EncodeHero(h), out var back, out _)) total += back.takeIdx;
        return total;
    }
}
