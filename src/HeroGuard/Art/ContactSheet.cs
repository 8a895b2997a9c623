/*
 * Lays the game's art out on a grid with a label under each picture, either as a live scene or as
 * a canvas drawn on the CPU. Entries lists the pictures with deferred loaders, PageEntries cuts
 * out one page, and Build and RenderPage each place that page using CellCentre, Label and
 * CellBackdrop, so a change to the layout has to suit both. Register has to run before the scene
 * can be opened by name, and Build reads Page at the moment it runs. The backdrop sprite is shared
 * between cells and kept until Forget drops it.
 */
using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Resources;

namespace HeroGuard.Art;

/// <summary>
/// The "contactsheet" scene: every hero, monster, boss, item icon and skill icon by id, on pages of 35 cells with
/// the id under each picture. Units play their idle animation. <see cref="Page"/> picks the page (from 1).
/// </summary>
public static class ContactSheet
{
    public const string SceneName = "contactsheet";
    public const int Columns = 5;
    public const int Rows = 7;
    public const int PerPage = Columns * Rows;
    public const int ScreenWidth = 540;
    public const int ScreenHeight = 960;
    private const float ScreenPixelsPerUnit = 96f;
    private const int Header = 60;
    /// <summary>
    /// Whole-number division: 540 / 5 = 108 pixels.
    /// </summary>
    private const int CellWidth = ScreenWidth / Columns;
    /// <summary>
    /// (960 - 60) / 7 is cut down to 128 pixels, so 4 pixels stay free below the last row.
    /// </summary>
    private const int CellHeight = (ScreenHeight - Header) / Rows;

    /// <summary>The page to show, counting from 1; out-of-range pages show the last or first.</summary>
    public static int Page { get; set; } = 1;

    /// <summary>
    /// Frames is a function so that listing an entry loads nothing; it is only called for entries
    /// on the page being shown.
    /// </summary>
    public sealed record Entry(string Section, string Label, Func<Sprite[]> Frames);

    /// <summary>Registers the scene; the page comes from the "--page" launch option when one was given.</summary>
    public static void Register()
    {
        // A missing option is null and fails the pattern, which leaves Page as it was.
        if (LaunchOptions.Current.Page is int page) Page = page;
        SceneManager.Register(SceneName, Build);
    }

    private static readonly string[] KnownHeroes = ["noob_knight", "noob_magition", "noob_archer", "noob_healer", "ddongcat", "theif", "chemist", "kingoldlin", "liana"];

    /// <summary>All entries in order: heroes, monsters, mid-bosses and bosses, items, skill icons.</summary>
    public static List<Entry> Entries()
    {
        var list = new List<Entry>();
        var heroes = ArtTables.AllHeroes().ToList();
        // Without hero rows in the tables the sheet still shows the built-in ids, all under the
        // grade "Normal".
        if (heroes.Count == 0) heroes = KnownHeroes.Select(h => (h, "Normal")).ToList();
        foreach (var (id, grade) in heroes)
            list.Add(new("Heroes", id, () => UnitArt.Frames("Hero/" + grade, id).Idle));
        var monsters = ArtTables.AllMonsters().Select(m => m.Id).ToList();
        // The two prefix tests here are the exact opposite of those in the next loop, so each
        // monster lands in one section only; a new prefix has to be added to both.
        foreach (var id in monsters.Where(m => !m.StartsWith("mid_", StringComparison.Ordinal) && !m.StartsWith("boss_", StringComparison.Ordinal)))
            list.Add(new("Monsters", id, () => UnitArt.Frames("Monster", id).Idle));
        foreach (var id in monsters.Where(m => m.StartsWith("mid_", StringComparison.Ordinal) || m.StartsWith("boss_", StringComparison.Ordinal)))
            list.Add(new("Bosses", id, () => UnitArt.Frames("Monster", id).Idle));
        // Copies the ids into a new list, so the extra scroll and the empty slots are not added to
        // the collection the tables handed out.
        var items = new List<string>(ArtTables.AllItems());
        items.Add("HeroScroll");
        items.AddRange(ItemIconArt.EmptySlots);
        foreach (var id in items)
            list.Add(new("Items", id, () => [Resources.LoadSprite("Item/" + id) ?? ArtPlaceholder.For("Item/" + id)]));
        // A one-element array marks a still picture, and a sprite that fails to load is replaced
        // by a placeholder so the cell is not left empty.
        foreach (var name in ArtTables.AllSkills())
            list.Add(new("Skills", name, () => [Resources.LoadSprite("HeroSkill/img/" + name) ?? ArtPlaceholder.For("HeroSkill/img/" + name)]));
        return list;
    }

    /// <summary>
    /// Rounds up: 35 entries give 69 / 35 = 1 page and 36 give 70 / 35 = 2. An empty list still
    /// counts as one page, which keeps the clamp range in PageEntries valid.
    /// </summary>
    public static int PageCount(int entries) => Math.Max(1, (entries + PerPage - 1) / PerPage);

    /// <summary>
    /// Returns the entries of one page and the page number really used. With 80 entries there are 3
    /// pages, so a request for page 9 becomes 3 and yields the last 10 entries.
    /// </summary>
    private static List<Entry> PageEntries(List<Entry> all, int page, out int clamped)
    {
        clamped = Math.Clamp(page, 1, PageCount(all.Count));
        return all.Skip((clamped - 1) * PerPage).Take(PerPage).ToList();
    }

    /// <summary>
    /// Section names appear once each in the order they occur on the page, so a page that crosses a
    /// boundary reads like "PAGE 2/5 HEROES MONSTERS".
    /// </summary>
    private static string Title(List<Entry> entries, int page, int pages) =>
        $"PAGE {page}/{pages} {string.Join(" ", entries.Select(e => e.Section).Distinct()).ToUpperInvariant()}";

    /// <summary>Cell centre in screen pixels (from the top left).</summary>
    private static Vector2 CellCentre(int i) =>
        new(i % Columns * CellWidth + CellWidth / 2f, Header + i / Columns * CellHeight + (CellHeight - 14) / 2f);

    public static void Build(Scene scene)
    {
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        // The orthographic size is half the view height in world units: 960 / 96 / 2 = 5. Together
        // with Place this makes one screen pixel 1/96 of a unit.
        camera.OrthographicSize = ScreenHeight / ScreenPixelsPerUnit / 2f;
        camera.Background = Color.FromRgb(0x2A3040);
        camera.MakeMain();
        var all = Entries();
        var entries = PageEntries(all, Page, out int page);
        Place("Title", Label(Title(entries, page, PageCount(all.Count)), 3), new Vector2(ScreenWidth / 2f, Header / 2f), 1f);
        for (int i = 0; i < entries.Count; i++)
        {
            var frames = entries[i].Frames();
            var centre = CellCentre(i);
            var backdrop = Place("Cell " + i, CellBackdrop(), centre, 1f, order: -1);
            var world = frames[0].WorldSize;
            // Shrinks a picture to at most 100 by 106 pixels but never enlarges it. A sprite of 2
            // by 2 units gets min(1, 0.52, 0.55) = 0.52.
            float fit = MathF.Min(1f, MathF.Min((CellWidth - 8) / ScreenPixelsPerUnit / world.X, (CellHeight - 22) / ScreenPixelsPerUnit / world.Y));
            var unit = Place(entries[i].Label, frames[0], centre, fit);
            if (frames.Length > 1) unit.GameObject.AddComponent<Flipbook>().Frames = frames;
            Place("Label " + i, Label(entries[i].Label, entries[i].Label.Length <= 12 ? 2 : 1), new Vector2(centre.X, i / Columns * CellHeight + Header + CellHeight - 10), 1f);
            _ = backdrop;
        }
    }

    /// <summary>
    /// Takes the centre in screen pixels from the top left and turns it into world units around the
    /// middle of the screen, with y flipped because world y points up.
    /// </summary>
    private static SpriteRenderer Place(string name, Sprite sprite, Vector2 screen, float scale, int order = 0)
    {
        // Keep unscaled pictures on whole pixels so thin text stays crisp.
        if (scale == 1f)
            screen = new Vector2(MathF.Round(screen.X - sprite.Width / 2f) + sprite.Width / 2f, MathF.Round(screen.Y - sprite.Height / 2f) + sprite.Height / 2f);
        var go = new GameObject(name);
        go.Transform.Position = new Vector3((screen.X - ScreenWidth / 2f) / ScreenPixelsPerUnit, (ScreenHeight / 2f - screen.Y) / ScreenPixelsPerUnit, 0);
        go.Transform.LocalScale = new Vector3(scale, scale, 1);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.Sprite = sprite;
        sr.SortingOrder = order;
        return sr;
    }

    private static Sprite? _backdrop;

    /// <summary>
    /// Builds the cell picture on the first call and hands out the same sprite afterwards; both
    /// drawing paths use it.
    /// </summary>
    private static Sprite CellBackdrop()
    {
        if (_backdrop != null) return _backdrop;
        var c = new PixelCanvas(CellWidth - 4, CellHeight - 4);
        c.FillRoundRect(0, 0, c.Width, c.Height, 6, Palette.Rgb(0x3A4458));
        c.FillRoundRect(2, 2, c.Width - 4, c.Height - 18, 5, Palette.Rgb(0x6A8A58));
        return _backdrop = c.ToSprite("contactsheet/cell", ScreenPixelsPerUnit);
    }

    private static Sprite Label(string text, int scale)
    {
        // The two extra pixels each way, with the text starting at 1,1, leave room for the
        // outline. The lower bound keeps the canvas at least one pixel wide.
        var c = new PixelCanvas(Math.Max(1, PixelFont.Measure(text, scale) + 2), PixelFont.GlyphHeight * scale + 2);
        PixelFont.Draw(c, text, 1, 1, Palette.Rgb(0xF8F0D8), scale);
        c.Outline(Palette.Rgb(0x101018));
        return c.ToSprite("label/" + text, ScreenPixelsPerUnit);
    }

    /// <summary>The page drawn on the CPU, as the scene shows it (first frames), for previews and exported sheets.</summary>
    public static PixelCanvas RenderPage(int page)
    {
        var all = Entries();
        var entries = PageEntries(all, page, out int clamped);
        var c = new PixelCanvas(ScreenWidth, ScreenHeight);
        c.Clear(Palette.Rgb(0x2A3040));
        var title = PixelCanvas.FromSprite(Label(Title(entries, clamped, PageCount(all.Count)), 3));
        c.Draw(title, ScreenWidth / 2 - title.Width / 2, Header / 2 - title.Height / 2);
        var backdrop = PixelCanvas.FromSprite(CellBackdrop());
        for (int i = 0; i < entries.Count; i++)
        {
            var centre = CellCentre(i);
            int col = i % Columns, row = i / Columns;
            c.Draw(backdrop, col * CellWidth + 2, Header + row * CellHeight + 2);
            var sprite = entries[i].Frames()[0];
            var pic = PixelCanvas.FromSprite(sprite);
            float zoom = ScreenPixelsPerUnit / sprite.PixelsPerUnit;
            // Works in canvas pixels where Build works in world units, with the same result: a
            // 96-pixel sprite at 48 pixels per unit has zoom 2, is limited by 100 / 96 = 1.04, and
            // comes out about 100 pixels wide in both.
            float fit = MathF.Min(zoom, MathF.Min((CellWidth - 8f) / pic.Width, (CellHeight - 22f) / pic.Height));
            // Very thin pictures could be cut down to zero by the cast, so each side keeps at
            // least one pixel.
            var scaled = pic.Scaled(Math.Max(1, (int)(pic.Width * fit)), Math.Max(1, (int)(pic.Height * fit)));
            c.Draw(scaled, (int)(centre.X - scaled.Width / 2f), (int)(centre.Y - scaled.Height / 2f));
            var label = PixelCanvas.FromSprite(Label(entries[i].Label, entries[i].Label.Length <= 12 ? 2 : 1));
            c.Draw(label, (int)centre.X - label.Width / 2, Header + row * CellHeight + CellHeight - 16);
        }
        return c;
    }

    /// <summary>
    /// Puts the static state back to its starting values, so the next use begins at page 1 and
    /// paints a new backdrop.
    /// </summary>
    internal static void Forget()
    {
        Page = 1;
        _backdrop = null;
    }
}
