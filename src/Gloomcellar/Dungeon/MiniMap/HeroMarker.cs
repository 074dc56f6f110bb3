using static System.FormattableString;

namespace KOB;

/// <summary>Red, and full size from five heroes in the room on.</summary>
public sealed class HeroMarker(Room room) : MiniMapMarker(Theme.Red.Top)
{
    public override string Text => Invariant($"{room.HeroCount}");

    public override float Scale => Math.Clamp(room.HeroCount / 5f, 0, 1);
}
