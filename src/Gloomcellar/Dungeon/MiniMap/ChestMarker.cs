using static System.FormattableString;

namespace KOB;

/// <summary>Yellow, and full size from five chests in the room on.</summary>
public sealed class ChestMarker(Room room) : MiniMapMarker(Theme.Gold)
{
    public override string Text => Invariant($"{room.ChestCount}");

    public override float Scale => Math.Clamp(room.ChestCount / 5f, 0, 1);
}
