/*
 * Feeds mutated copies of valid inputs to the record decoder, the cloud save reader, the local
 * saved game and profile files, and the SQLite store. Each test builds a valid input, draws
 * mutations from a Mutator with its own fixed seed, hands the result to the reader and then checks
 * the answer or what is left in the store or file. The static Prefs.Backend and PlatformServices
 * are shared state, so the constructor and Dispose reset them around each test. File tests work in
 * the temporary folder, and service callbacks are checked only after the host has been stepped.
 */
using System.Text;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;
using HeroGuard.Engine.Store;
using HeroGuard.Platform;
using HeroGuard.Records;
using HeroGuard.Records.Cloud;
using HeroGuard.Saves;
using HeroGuard.Tests.Flow.StageSelect;
using Microsoft.Data.Sqlite;

namespace HeroGuard.Tests.Saves;

/// <summary>
/// Every reader of what comes from outside the game is fed valid inputs mutated at random (fixed seeds, a few
/// seconds in all): no exception escapes, every call answers, and an input that is rejected writes nothing.
/// </summary>
public class OutsideInputFuzzTests : IDisposable
{
    /// <summary>
    /// The service tests step this host before they count or inspect callbacks; an assertion placed
    /// before the step could run too early.
    /// </summary>
    private readonly HeadlessHost _host = new(11);
    private readonly TempFolder _folder = new();

    /// <summary>
    /// xUnit builds a new instance for each test, so each one starts on an empty memory store and
    /// cannot see rows that another test wrote.
    /// </summary>
    public OutsideInputFuzzTests()
    {
        Prefs.Backend = new MemoryStore();
        Log.Quiet = true;
        PlatformServices.UseDesktop();
    }

    /// <summary>
    /// The backend is static and would outlive the test, so it is replaced here as well as in the
    /// constructor.
    /// </summary>
    public void Dispose()
    {
        PlatformServices.UseDesktop();
        Prefs.Backend = new MemoryStore();
        _folder.Dispose();
    }

    /// <summary>Mutations of a valid input: bytes flipped, cut, doubled or inserted, numbers made extreme.</summary>
    private sealed class Mutator(int seed)
    {
        /// <summary>
        /// Values sit on and just past type limits: 2147483648 is one above the largest int, twenty
        /// nines overflow a long, and 1E+39 is beyond a float. The JSON tokens change the kind of
        /// value instead of its size.
        /// </summary>
        private static readonly string[] Extremes =
        {
            "-1", "0", "2147483647", "2147483648", "-2147483648", "9223372036854775807", "-9223372036854775808",
            "99999999999999999999", "NaN", "1E+39", "-0", "null", "\"\"", "[]", "{}", "true",
        };

        /// <summary>
        /// Tests draw their own choices from this same sequence, so adding or removing one draw
        /// changes every later mutation under that seed.
        /// </summary>
        public readonly Random Random = new(seed);

        /// <summary>
        /// Works on a copy, so the caller can reuse its valid input each round. One to four steps
        /// are applied, and the result may be empty or even equal to the input, so a test cannot
        /// assume that a mutation is invalid.
        /// </summary>
        public byte[] Mutate(byte[] valid)
        {
            var bytes = new List<byte>(valid);
            int steps = 1 + Random.Next(4);
            for (int s = 0; s < steps; s++)
            {
                int at = bytes.Count == 0 ? 0 : Random.Next(bytes.Count);
                // The upper bound of Next is exclusive, so the range stays inside the list: with
                // 20 bytes and at = 17, Min(16, 3) + 1 gives lengths 1 to 3.
                int length = bytes.Count == 0 ? 0 : Random.Next(1, Math.Min(16, bytes.Count - at) + 1);
                // On an empty list the guarded cases fall through to default, which finds no
                // digits and does nothing; only case 3 can make it grow again.
                switch (Random.Next(6))
                {
                    case 0 when bytes.Count > 0: bytes[at] ^= (byte)(1 << Random.Next(8)); break;
                    case 1 when bytes.Count > 0: bytes.RemoveRange(at, length); break;
                    case 2 when bytes.Count > 0: bytes.InsertRange(at, bytes.GetRange(at, length)); break;
                    case 3: bytes.InsertRange(at, Enumerable.Range(0, 1 + Random.Next(8)).Select(_ => (byte)Random.Next(256))); break;
                    case 4 when bytes.Count > 0: bytes.RemoveRange(at, bytes.Count - at); break;
                    default: ReplaceNumber(bytes); break;
                }
            }
            return bytes.ToArray();
        }

        /// <summary>
        /// Encoding.UTF8 turns broken sequences into U+FFFD instead of throwing, so the string form
        /// tests odd characters but never invalid bytes.
        /// </summary>
        public string Mutate(string valid) => Encoding.UTF8.GetString(Mutate(Encoding.UTF8.GetBytes(valid)));

        // A run of digits becomes an extreme value, so ranges are tried as well as the format.
        private void ReplaceNumber(List<byte> bytes)
        {
            var digits = Enumerable.Range(0, bytes.Count).Where(i => bytes[i] is >= (byte)'0' and <= (byte)'9').ToList();
            if (digits.Count == 0) return;
            // Any digit may be picked, then the ends widen to the whole number: picking the 2 in
            // "gold:-120" takes "-120", sign included. Going left also crosses a minus between
            // digits, so picking the last digit of "5-12" replaces all of it.
            int start = digits[Random.Next(digits.Count)], end = start;
            while (start > 0 && bytes[start - 1] is >= (byte)'0' and <= (byte)'9' or (byte)'-') start--;
            while (end + 1 < bytes.Count && bytes[end + 1] is >= (byte)'0' and <= (byte)'9') end++;
            bytes.RemoveRange(start, end - start + 1);
            bytes.InsertRange(start, Encoding.UTF8.GetBytes(Extremes[Random.Next(Extremes.Length)]));
        }
    }

    /// <summary>
    /// There is nothing to assert on: an exception escaping a TryDecode call is the failure.
    /// </summary>
    [Fact]
    public void TheRecordDecoderNeverThrows()
    {
        var m = new Mutator(1);
        var hero = MenuFixture.Record(3, "noob_knight", "Normal", 1200, ongame: true, slot: 2) with { ring = "woodSword" };
        var (heroLength, heroBuffer) = RecordCodec.Shared.EncodeHeroBytes(hero);
        var (itemLength, itemBuffer) = RecordCodec.Shared.EncodeItemBytes(new Items.ItemInfo("woodSword", 4));
        for (int i = 0; i < 4000; i++)
        {
            // One time in three the Base64 text itself is damaged; otherwise the bytes are damaged
            // and encoded again, so the decoder gets past Base64 and meets bad fields.
            bool asText = m.Random.Next(3) == 0;
            byte[] source = i % 2 == 0 ? heroBuffer[..heroLength] : itemBuffer[..itemLength];
            string text = asText ? m.Mutate(Convert.ToBase64String(source)) : Convert.ToBase64String(m.Mutate(source));
            if (i % 2 == 0) RecordCodec.Shared.TryDecodeHero(text, out _, out _);
            else RecordCodec.Shared.TryDecodeItem(text, out _, out _);
        }
    }

    [Fact]
    public void TheCloudTextIsTakenWholeOrNotAtAll()
    {
        var m = new Mutator(2);
        // The store must be filled before the valid text and the snapshot are taken, since both
        // are made from its contents.
        FirstRunDefaults.Write(new GameObject("first run").AddComponent<MyHeroes>(), "English");
        Prefs.SetString(StoreKeys.Items, RecordCodec.Shared.EncodeItem(new Items.ItemInfo("woodSword", 2)));
        Prefs.SetLong(StoreKeys.LGold, 12345);
        byte[] valid = CloudSaveText.Bytes(GamePlayController.setUserDataToOnestring());
        var store = (MemoryStore)Prefs.Backend;
        var before = store.Snapshot();
        int taken = 0;
        for (int i = 0; i < 1500; i++)
        {
            byte[] data = m.Mutate(valid);
            if (GamePlayController.loadFromByteData(data))
            {
                taken++;
                // What was taken is what the game itself would write: it reads back as a text the reader takes.
                Assert.True(new CloudSaveReader(CloudHeroList.FromHeroTable(), HeroGuard.Flow.StageSelect.StageSelectScene.SortNames)
                    .Read(GamePlayController.setUserDataToOnestring()).Ok);
                // Puts the starting rows back, because every rejected input in later rounds is
                // compared with the same snapshot.
                store.DeleteAll();
                foreach (var (key, value) in before) StoredValues.Write(store, key, Stored(value));
            }
            else Assert.Equal(before, store.Snapshot());
        }
        // Zero or 1500 would mean that one branch of the loop never ran and its assertion proved
        // nothing.
        Assert.InRange(taken, 1, 1499); // both ways were tried
    }

    /// <summary>
    /// An unknown type throws, so a restore cannot silently lose a row.
    /// </summary>
    private static StoredValue Stored(object value) => value switch
    {
        bool b => StoredValue.Of(b),
        int n => StoredValue.Of(n),
        long l => StoredValue.Of(l),
        float f => StoredValue.Of(f),
        string s => StoredValue.Of(s),
        System.Numerics.Vector3 v => StoredValue.Of(v),
        _ => throw new InvalidOperationException(value.GetType().Name),
    };

    [Fact]
    public void TheSavedGameFileAlwaysAnswersAndIsNeverWrittenFromWhenItDoesNotRead()
    {
        var m = new Mutator(3);
        File.WriteAllText(_folder.File(LocalCloudFiles.ProfileFile), "{\"SignedIn\":true}");
        string file = _folder.File(LocalCloudFiles.SavedGameFile(GamePlayController.SavedGameName));
        string valid = "{\"Description\":\"Saved game at 01/02/2027 10:00:00\",\"PlayedMilliseconds\":90000,\"Data\":\""
                       + Convert.ToBase64String(Encoding.UTF8.GetBytes("booldata|finalclear:False")) + "\"}";
        for (int i = 0; i < 300; i++)
        {
            byte[] text = m.Mutate(Encoding.UTF8.GetBytes(valid));
            File.WriteAllBytes(file, text);
            // About a quarter of the rounds also leave a temporary file beside the save, itself
            // mutated, as an interrupted write could.
            byte[]? leftover = m.Random.Next(4) == 0 ? m.Mutate(Encoding.UTF8.GetBytes(valid)) : null;
            if (leftover != null) File.WriteAllBytes(file + LocalCloudFiles.TemporarySuffix, leftover);
            // A new instance each round has to start from the files just written.
            var services = new LocalGameServices(() => _folder.Path);
            services.Authenticate(false, _ => { });
            SavedGameStatus? opened = null, read = null;
            SavedGameMetadata? game = null;
            services.OpenSavedGame(GamePlayController.SavedGameName, SavedGameSource.ReadCacheOrNetwork, SavedGameConflict.UseLongestPlaytime,
                (s, g) => (opened, game) = (s, g));
            _host.Step();
            Assert.NotNull(opened);
            // Only a version that reads may replace the file (a finished leftover write); an unreadable one never does.
            bool readable = LocalSavedGame.Read(Encoding.UTF8.GetString(text), out _) != null;
            bool leftoverReads = leftover != null && LocalSavedGame.Read(Encoding.UTF8.GetString(leftover), out _) != null;
            if (!readable && !leftoverReads) Assert.Equal(text, File.ReadAllBytes(file));
            if (game != null)
            {
                services.ReadBinaryData(game, (s, _) => read = s);
                _host.Step();
                Assert.NotNull(read);
            }
            // A leftover surviving into the next round could replace the file while that round
            // believes there is none.
            File.Delete(file + LocalCloudFiles.TemporarySuffix);
        }
    }

    [Fact]
    public void TheServicesProfileAlwaysAnswersAndIsNeverWrittenFromWhenItDoesNotRead()
    {
        var m = new Mutator(4);
        string file = _folder.File(LocalCloudFiles.ProfileFile);
        const string valid = "{\"SignedIn\":true,\"BestScores\":{\"local.kills\":120,\"local.floor\":7},\"Achievements\":[\"local.forest\"]}";
        for (int i = 0; i < 600; i++)
        {
            byte[] text = m.Mutate(Encoding.UTF8.GetBytes(valid));
            File.WriteAllBytes(file, text);
            var services = new LocalGameServices(() => _folder.Path);
            int answers = 0;
            services.Authenticate(false, _ => answers++);
            // 500 is above the stored 120 and local.final is not in the list, so both reports
            // bring something new to a profile that reads.
            services.ReportScore(500, "local.kills", _ => answers++);
            services.ReportProgress("local.final", 100.0);
            _host.Step();
            // Only Authenticate and ReportScore are given a counting callback, so a missing answer
            // and a repeated one both fail.
            Assert.Equal(2, answers);
            bool readable = LocalServicesProfile.Read(Encoding.UTF8.GetString(text), out _) != null;
            if (!readable) Assert.Equal(text, File.ReadAllBytes(file));
        }
    }

    [Fact]
    public void TheStoresRowsAreReadIntoTheirRangesWhateverTheyHold()
    {
        var m = new Mutator(5);
        string path = _folder.File(SaveLocation.FileName);
        using (var store = SqliteKeyValueStore.Open(path))
        {
            FirstRunDefaults.Write(new GameObject("first run").AddComponent<MyHeroes>(), "English");
            foreach (var key in Prefs.Backend.Keys) StoredValues.Write(store, key, Stored(((MemoryStore)Prefs.Backend).Snapshot()[key]));
            store.SetLong(StoreKeys.LGold, 5000);
            store.SetString(StoreKeys.Items, RecordCodec.Shared.EncodeItem(new Items.ItemInfo("woodSword", 2)));
        }
        // Read once and reused, so each round mutates valid rows and damage does not pile up.
        var rows = ReadRows(path);
        string[] types = { "bool", "int", "long", "float", "string", "vector3", "blob", "" };
        var written = new Dictionary<string, string>(StringComparer.Ordinal);
        for (int round = 0; round < 40; round++)
        {
            // A journal left by the previous round belongs to the old contents, so it goes before
            // the rows are rewritten directly.
            File.Delete(path + "-wal");
            File.Delete(path + "-shm");
            // Without pooling, leaving this block really closes the file before the store opens
            // it.
            using (var connection = new SqliteConnection($"Data Source={path};Pooling=False"))
            {
                connection.Open();
                using var clear = connection.CreateCommand();
                clear.CommandText = "DELETE FROM prefs";
                clear.ExecuteNonQuery();
                written.Clear();
                foreach (var (key, type, value) in rows)
                {
                    using var insert = connection.CreateCommand();
                    insert.CommandText = "INSERT INTO prefs (key, type, value) VALUES ($k, $t, $v)";
                    insert.Parameters.AddWithValue("$k", key);
                    // The type actually written is remembered per key, since the check below
                    // applies only where it still matches the key's own type.
                    written[key] = m.Random.Next(10) == 0 ? types[m.Random.Next(types.Length)] : type;
                    insert.Parameters.AddWithValue("$t", written[key]);
                    insert.Parameters.AddWithValue("$v", m.Random.Next(3) == 0 ? MutatedColumn(m, value) : value);
                    insert.ExecuteNonQuery();
                }
            }
            using var opened = SqliteKeyValueStore.Open(path);
            foreach (var key in opened.Keys)
            {
                // A row of another type than its key's reads as absent (the read's default), which is not a value.
                var entry = StoreKeyTable.Find(key);
                if (entry == null || written[key] != StoreValueColumns.TypeName(entry.Type)) continue;
                switch (entry.Type)
                {
                    case StoreValueType.Int: Assert.True(entry.Holds(opened.GetInt(key)), $"{key} = {opened.GetInt(key)}"); break;
                    case StoreValueType.Long: Assert.True(entry.Holds(opened.GetLong(key)), $"{key} = {opened.GetLong(key)}"); break;
                    case StoreValueType.Float:
                        float f = opened.GetFloat(key);
                        Assert.True(float.IsFinite(f) && f >= entry.Min && f <= entry.Max, $"{key} = {f}");
                        break;
                }
            }
        }
    }

    /// <summary>
    /// For integers, -n - 1 flips the sign without overflow (5000 becomes -5001), and the NaN bits
    /// give a NaN if the column is read as float bits. Values of other types pass unchanged.
    /// </summary>
    private static object MutatedColumn(Mutator m, object value) => value switch
    {
        long n => m.Random.Next(4) switch
        {
            0 => long.MaxValue,
            1 => long.MinValue,
            2 => (long)BitConverter.SingleToInt32Bits(float.NaN),
            _ => -n - 1,
        },
        string s => m.Mutate(s),
        byte[] b => m.Mutate(b),
        _ => value,
    };

    /// <summary>
    /// GetValue keeps SQLite's own storage type (long, double, string or byte[]), which
    /// MutatedColumn uses to choose its mutation.
    /// </summary>
    private static List<(string Key, string Type, object Value)> ReadRows(string path)
    {
        var rows = new List<(string, string, object)>();
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        using var select = connection.CreateCommand();
        select.CommandText = "SELECT key, type, value FROM prefs";
        using var reader = select.ExecuteReader();
        while (reader.Read()) rows.Add((reader.GetString(0), reader.GetString(1), reader.GetValue(2)));
        return rows;
    }
}
