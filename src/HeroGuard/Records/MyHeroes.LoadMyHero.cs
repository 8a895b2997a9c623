using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Heroes;

namespace HeroGuard.Records;

public partial class MyHeroes
{
    /// <summary>
    /// Creates the party heroes from the party records in order, each from "Hero/{grade}/{id}" at the hero point of
    /// its slot, and hands each its record: list position, slot, id, total experience, acquisition number and worn
    /// item ids. The heroes set themselves up when they start. A record without a template or slot is skipped.
    /// </summary>
    public List<HeroControl> LoadMyHero(GameObject?[] heroPoints)
    {
        var heroes = new List<HeroControl>();
        int count = PrefHeroList.Count;
        for (int i = 0; i < count; i++)
        {
            var record = PrefHeroList[i];
            string? path = HeroTemplatePath(record);
            var point = record.onGameidx >= 0 && record.onGameidx < heroPoints.Length ? heroPoints[record.onGameidx] : null;
            if (path == null || point == null)
            {
                Log.Warn($"Party record {i} ({record.id}) has no hero template or party slot; it stays out of the battle.");
                continue;
            }
            var obj = ObjectPool.Instantiate(path, record.id, null, point.Position);
            var hero = obj?.GetComponent<HeroControl>();
            if (obj == null || hero == null)
            {
                Log.Warn($"No hero template at {path}; {record.id} stays out of the battle.");
                if (obj != null) GameObject.Destroy(obj);
                continue;
            }
            obj.Name = record.id;
            var sprite = obj.GetComponent<SpriteRenderer>();
            if (sprite != null) sprite.SortingOrder = count - i;
            hero.listIdx = i;
            hero.index = record.onGameidx;
            hero.id = record.id;
            hero.setExp(record.exp);
            hero.takeIdx = record.takeIdx;
            var items = hero.myItems ?? obj.GetComponent<ItemControl>();
            if (items != null)
            {
                items.weapon.id = ItemId(record.weapon);
                items.shield.id = ItemId(record.shield);
                items.boots.id = ItemId(record.boots);
                items.ring.id = ItemId(record.ring);
            }
            heroes.Add(hero);
        }
        return heroes;
    }

    private static string ItemId(string? id) => string.IsNullOrEmpty(id) ? "0" : id;
}
