namespace KOB;

/// <summary>A torch on a room's wall, with a flame of particles and the warm light that it sheds.</summary>
public static class WallTorch
{
    private static readonly ParticleEffect Flame = new()
    {
        Loops = true,
        Rate = 11,
        Area = new Vector2(0.12f, 0.05f),
        Lifetime = (0.35f, 0.6f),
        Speed = (0.5f, 1f),
        Spread = 24,
        Sprite = new Sprite("dungeon/flame"),
        Size = (0.28f, 0.42f),
        SizeOverLife = new Curve((0, 1), (1, 0.2f)),
        Colors = [Theme.Torchlight, Theme.Gold],
        EndColor = Theme.ElementColor.Chaos,
        AlphaOverLife = new Curve((0, 0.9f), (0.6f, 0.8f), (1, 0)),
        IsAdditive = true,
    };

    /// <param name="period">Of the light's flicker, in seconds; neighbours get different ones.</param>
    public static SceneObject Create(float period) => Group(
        "Torch",
        Light(Theme.Torchlight, 4.2f).At(0, 0.7f).Flickering(period).Sorted(RoomOrder.Torchlight),
        Node(new Picture(new Sprite("dungeon/torch"))).Sized(0.5f, 1.25f).Sorted(RoomOrder.Torches),
        Node(new ParticleEmitter(Flame)).At(0, 0.55f).Sorted(RoomOrder.Flames));
}
