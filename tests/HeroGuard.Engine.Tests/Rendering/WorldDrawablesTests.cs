using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;
using HeroGuard.Engine.Particles;
using HeroGuard.Engine.Rendering;

namespace HeroGuard.Engine.Tests.Rendering;

/// <summary>
/// The enabled drawables' list keeps the order a search from the end would give: each removal puts the last entry
/// in the removed one's place. Played through seeded enables, disables, deactivations and destroys beside a plain
/// model of that rule, the list must match it after every change.
/// </summary>
public class WorldDrawablesTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheListMatchesASearchFromTheEndAfterEveryChange(int seed)
    {
        new HeadlessHost();
        var random = new Random(seed);
        var drawables = new List<Component>();
        for (int i = 0; i < 40; i++)
        {
            var obj = new GameObject("d" + i);
            drawables.Add(i % 5 == 0 ? obj.AddComponent<ParticleSystem>() : obj.AddComponent<SpriteRenderer>());
        }
        var model = new List<IWorldDrawable>(WorldDrawables.All);
        for (int step = 0; step < 600; step++)
        {
            int k = random.Next(drawables.Count);
            var c = drawables[k];
            bool listed = c.IsActiveAndEnabled;
            switch (random.Next(3))
            {
                case 0: c.Enabled = !c.Enabled; break;
                case 1: c.GameObject.SetActive(!c.GameObject.ActiveSelf); break;
                default:
                    GameObject.Destroy(c.GameObject);
                    SceneManager.EndOfFrame();
                    if (listed) RemoveFromEnd(model, (IWorldDrawable)c);
                    drawables[k] = new GameObject("again" + step).AddComponent<SpriteRenderer>();
                    model.Add((IWorldDrawable)drawables[k]);
                    Assert.Equal(model, WorldDrawables.All);
                    continue;
            }
            if (listed && !c.IsActiveAndEnabled) RemoveFromEnd(model, (IWorldDrawable)c);
            if (!listed && c.IsActiveAndEnabled) model.Add((IWorldDrawable)c);
            Assert.Equal(model, WorldDrawables.All);
        }
    }

    private static void RemoveFromEnd(List<IWorldDrawable> list, IWorldDrawable d)
    {
        int i = list.LastIndexOf(d);
        list[i] = list[^1];
        list.RemoveAt(list.Count - 1);
    }
}
