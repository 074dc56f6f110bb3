/*
 * Checks the scene helpers that copy components, set layers, test for children and place objects
 * on terrain, each on plain SceneObjects without a running scene.
 */
using Tamrel.Extensions;

namespace Gloomcellar.Tests.Core.Framework;

public sealed class SceneExtensionTests
{
    [Fact]
    public void ACopyHasTheSourcesTypeAndFields()
    {
        var destination = new SceneObject();

        // Asked for as a Lamp, but the copy takes the runtime type, Torch, and so keeps Flames.
        var copy = new Torch { Fuel = 3, Flames = 2 }.CopyComponent<Lamp>(destination);

        Assert.Same(copy, destination.Get<Torch>());
        Assert.Equal((3, 2), (copy.Fuel, ((Torch)copy).Flames));
        // Fuel is declared once, in Lamp, yet listed twice for Torch, so callers cannot take the
        // list as free of repeats.
        Assert.Equal(2, ComponentExtension.GetAllFields(typeof(Torch)).Count(field => field.Name == nameof(Lamp.Fuel)));
    }

    [Fact]
    public void LayersReachGrandchildrenWhichAreNotChildren()
    {
        var grandchild = new SceneObject();
        var root = Group("root", Group("child", grandchild));

        root.SetLayerRecursively(4);

        Assert.Equal(4, grandchild.Layer);
        Assert.True(root.ContainsChild(grandchild.Parent));
        Assert.False(root.ContainsChild(grandchild));
    }

    [Fact]
    public void SnappingPutsAnObjectJustAboveTheGround()
    {
        var walker = new SceneObject().At(15, 99);

        // x = 15 is halfway between the points at 10 and 20, so the ground is 2 high, plus the
        // terrain's own 1; the remaining 0.025 is the gap above it.
        Node(new Terrain(spacing: 10, [0, 4])).At(10, 1).SnapToTerrain(walker);

        Assert.Equal(new Vector2(15, 3.025f), walker.Position);
    }

    private class Lamp : Component
    {
        /// <summary>
        /// A constant cannot be assigned through reflection, so copying must pass over it.
        /// </summary>
        public const int MaxFuel = 9;

        public int Fuel;
    }

    private sealed class Torch : Lamp
    {
        public int Flames;
    }
}
