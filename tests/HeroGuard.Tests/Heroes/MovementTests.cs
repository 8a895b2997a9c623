/*
 * Checks how a player selects a hero and sends it walking by tapping the field. SelectedHero
 * prepares a selected knight that already listens to taps; the tests then tap a point, let the
 * host run and compare the walk target myPosition, the moving flag and the hero's real position.
 * The target and the flag change with the tap itself, while the position needs running time.
 */
using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Physics;
using HeroGuard.Engine.Rendering;
using HeroGuard.Heroes;

namespace HeroGuard.Tests.Heroes;

public class MovementTests
{
    /// <summary>
    /// Starts the battle and returns a knight that stands at the given point and can be tapped away
    /// at once. Its target is set to where it stands, so it does not walk before the first tap.
    /// </summary>
    private static HeroControl SelectedHero(HeroFixture fx, Vector3 at)
    {
        fx.StartBattle();
        var hero = fx.Hero("Normal", "fx_knight", at: at);
        hero.mMove!.myPosition = hero.Position;
        hero.mMove.selectMyHero();
        fx.Host.RunSeconds(0.6f); // the walk routine ignores taps for its first half second
        return hero;
    }

    [Theory]
    [InlineData(2.0f, 3.5f, 1.35f, 2.66f)]
    [InlineData(0.5f, -1.0f, 0.5f, -0.65f)]
    [InlineData(-3f, 1f, -1.35f, 1f)]
    [InlineData(0.8f, 1.2f, 0.8f, 1.2f)]
    public void ATapSendsTheSelectedHeroToTheClampedPoint(float x, float y, float tx, float ty)
    {
        using var fx = new HeroFixture();
        var hero = SelectedHero(fx, Vector3.Zero);
        fx.Tap(x, y);
        // The rows show the limits: x is held within 1.35 to either side, y between -0.65 and
        // 2.66. A point inside, such as (0.8, 1.2), is kept.
        Assert.Equal(tx, hero.mMove!.myPosition.X, 3);
        Assert.Equal(ty, hero.mMove.myPosition.Y, 3);
        Assert.True(hero.mMove.moving);
        // Has to cover the longest walk in the rows, about 2.98 units to (1.35, 2.66).
        fx.Host.RunSeconds(5f);
        Assert.Equal(tx, hero.Position.X, 3);
        Assert.Equal(ty, hero.Position.Y, 3);
        Assert.False(hero.mMove.moving);
        // The sign of the horizontal scale is the facing: 1 towards the right, -1 towards the
        // left.
        Assert.Equal(tx >= 0f ? 1f : -1f, hero.Transform.LocalScale.X);
        HeroFixture.AssertNoErrors();
    }

    [Fact]
    public void ATapLowOnTheScreenIsIgnored()
    {
        using var fx = new HeroFixture();
        var hero = SelectedHero(fx, Vector3.Zero);
        // A tap at -1 is pulled up to the lower limit, but this one is far enough down to be
        // dropped, so the target does not change at all.
        fx.Tap(0.5f, -2.5f);
        Assert.False(hero.mMove!.moving);
        Assert.Equal(Vector3.Zero, hero.mMove.myPosition);
    }

    [Fact]
    public void ATapOnAnInterfaceColliderStopsTheWalk()
    {
        using var fx = new HeroFixture();
        var hero = SelectedHero(fx, Vector3.Zero);
        var panel = new GameObject("panel") { Tag = "UI" };
        panel.Transform.Position = new Vector3(1f, 1f, 0f);
        // Covers 0.75 to 1.25 on both axes around the tap. The point itself is walkable, so the
        // tagged collider is what holds the hero back.
        panel.AddComponent<BoxCollider2D>().Size = new Vector2(0.5f, 0.5f);
        fx.Tap(1f, 1f);
        Assert.False(hero.mMove!.moving);
        fx.Host.RunSeconds(1f);
        Assert.Equal(Vector3.Zero, hero.Position);
    }

    [Fact]
    public void WalkingSpeedIsTheRealCombinerOfTheMoveSpeed()
    {
        using var fx = new HeroFixture();
        var hero = SelectedHero(fx, new Vector3(-1.3f, 0f, 0f));
        hero.moveSpeed = 1.5f;
        hero.additionMoveSpeed = 0.5f;
        hero.moveSpeedPercent = 20f;
        // The walk is level and 2.6 units long, so the hero is still under way after a second at
        // (1.5 + 0.5) x 1.2 = 2.4 units, and all its movement shows in x.
        fx.Tap(1.3f, 0f);
        var start = hero.Position.X;
        fx.Host.Step(30); // one second of game time
        Assert.Equal(2.4f, hero.Position.X - start, 1);
    }

    [Fact]
    public void SelectingAPortraitDeselectsTheOtherLivingHeroes()
    {
        using var fx = new HeroFixture();
        fx.StartBattle();
        var a = fx.Hero("Normal", "fx_knight", slot: 0, start: false);
        var b = fx.Hero("Epic", "fx_mage", slot: 1, start: false);
        fx.Host.Step(1);
        a.mMove!.selectMyHero();
        b.mMove!.selectMyHero();
        Assert.True(b.mMove.selected);
        Assert.False(a.mMove.selected);
        Assert.False(a.mMove.rangeRender!.Enabled);
        Assert.True(b.mMove.rangeRender!.Enabled);
        Assert.False(fx.Canvas!.heroSelect_bg[0].ActiveSelf);
        Assert.True(fx.Canvas.heroSelect_bg[1].ActiveSelf);
        // Selecting the selected hero again switches it off, after which its sprite is back at
        // sorting order 4.
        b.mMove.selectMyHero();
        Assert.False(b.mMove.selected);
        Assert.Equal(4, b.GetComponent<SpriteRenderer>()!.SortingOrder);
    }

    [Fact]
    public void AnUnselectedHeroIgnoresTaps()
    {
        using var fx = new HeroFixture();
        fx.StartBattle();
        var hero = fx.Hero("Normal", "fx_knight", at: Vector3.Zero);
        // Waits out the time in which taps are ignored anyway, so the missing selection is the
        // reason the hero stays.
        fx.Host.RunSeconds(0.6f);
        fx.Tap(1f, 1f);
        fx.Host.RunSeconds(1f);
        Assert.Equal(Vector3.Zero, hero.Position);
    }
}
