/*
 * Compares world positions with the parent's own TransformPoint and InverseTransformPoint, bit for
 * bit. The first test places a child, alters its parent chain in one named way, then writes local
 * and world positions in turn and reads back the other. The second fixes what happens to negative
 * zero under parents that have no offset. No frame is stepped, so a read must be right straight
 * after a write.
 */
using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;

namespace HeroGuard.Engine.Tests;

/// <summary>
/// A child's world position, read and written through its parents, is the parent chain's own point math to the bit,
/// whatever was done to the chain after the child was placed (plain containers take a shorter way there).
/// </summary>
public class TransformWorldPositionTests
{
    /// <summary>
    /// Mixes zeros of both signs with ordinary, fractional and very small values, since the sign of
    /// a zero is the first thing a shortcut loses.
    /// </summary>
    private static readonly Vector3[] Locals =
    {
        new(-0f, -0f, -0f), new(0f, -0f, 0f), new(1.5f, -2.25f, 0f), new(0.1f, 0.7f, -0.3f), new(-123.456f, 1e-7f, 0f),
    };

    /// <summary>
    /// Each name selects a case in the switch below. "none" has no case and leaves the chain alone,
    /// and so would any name added here without one.
    /// </summary>
    public static TheoryData<string> ChainChanges => new()
    {
        "none", "moved", "turned", "scaled", "mirrored", "negative zero", "moved and back", "grandparent moved",
        "grandparent turned", "reparented to moved", "reparented to plain",
    };

    [Theory]
    [MemberData(nameof(ChainChanges))]
    public void WorldPositionIsTheChainsMathToTheBit(string change)
    {
        new HeadlessHost();
        var grand = new GameObject("grand");
        var container = new GameObject("container", grand);
        var moved = new GameObject("moved");
        moved.Transform.LocalPosition = new Vector3(3f, -2f, 0f);
        var child = new GameObject("child", container);
        child.Transform.Position = new Vector3(0.5f, 0.25f, 0f);
        // Read once before the change, so that a result remembered from the untouched chain would
        // show up as stale.
        _ = child.Transform.Position;

        switch (change)
        {
            case "moved": container.Transform.LocalPosition = new Vector3(2f, 1f, 0f); break;
            case "turned": container.Transform.LocalRotation = 30f; break;
            case "scaled": container.Transform.LocalScale = new Vector3(2f, 0.5f, 1f); break;
            case "mirrored": container.Transform.LocalScale = new Vector3(-1f, 1f, 1f); break;
            case "negative zero": container.Transform.LocalPosition = new Vector3(-0f, -0f, -0f); break;
            // Ends with the values it began with, but after two writes.
            case "moved and back":
                container.Transform.LocalPosition = new Vector3(2f, 1f, 0f);
                container.Transform.LocalPosition = Vector3.Zero;
                break;
            case "grandparent moved": grand.Transform.LocalPosition = new Vector3(0.3f, 7f, 0f); break;
            case "grandparent turned": grand.Transform.LocalRotation = -45f; break;
            case "reparented to moved": child.Transform.SetParent(moved.Transform); break;
            case "reparented to plain":
                child.Transform.SetParent(moved.Transform);
                child.Transform.SetParent(container.Transform);
                break;
        }

        // Fetched after the switch, because reparenting may have changed it.
        var parent = child.Transform.Parent!;
        foreach (var local in Locals)
        {
            child.Transform.LocalPosition = local;
            Assert.Equal(Bits(parent.TransformPoint(local)), Bits(child.Transform.Position));
            // Adding -0 keeps the sign of a zero, so a local Y of -0 gives a world Y of -0 and the
            // write path meets negative zeros too.
            var world = local + new Vector3(0.75f, -0f, 0f);
            child.Transform.Position = world;
            Assert.Equal(Bits(parent.InverseTransformPoint(world)), Bits(child.Transform.LocalPosition));
        }
    }

    [Fact]
    public void PlainParentsMakeOnlyANegativeZeroPositive()
    {
        new HeadlessHost();
        var container = new GameObject("container", new GameObject("grand"));
        var child = new GameObject("child", container);
        child.Transform.LocalPosition = new Vector3(-0f, 2.5f, -0f);
        // Reading adds the parent's zero offset, and -0 + 0 is +0.
        Assert.Equal(Bits(new Vector3(0f, 2.5f, 0f)), Bits(child.Transform.Position));
        child.Transform.Position = new Vector3(-0f, -1f, 0f);
        // Writing subtracts the offset instead, and -0 - 0 stays -0, so the sign survives in this
        // direction.
        Assert.Equal(Bits(new Vector3(-0f, -1f, 0f)), Bits(child.Transform.LocalPosition));
    }

    /// <summary>
    /// Ordinary float equality treats 0 and -0 as equal; the raw bits tell them apart.
    /// </summary>
    private static (uint, uint, uint) Bits(Vector3 v) =>
        (BitConverter.SingleToUInt32Bits(v.X), BitConverter.SingleToUInt32Bits(v.Y), BitConverter.SingleToUInt32Bits(v.Z));
}
