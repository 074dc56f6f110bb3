using System.Globalization;
using KOB.Effects;

namespace KOB.Spells;

/// <summary>A spell that sweeps from the room that it is cast on towards the treasury, one room a second.</summary>
public abstract class RoomSpell(SpellServices services, SpellConfig config, SpellData data) : Spell(services, config, data)
{
    /// <summary>In frame time, so a sweep goes on while the run clock stands still.</summary>
    public const float SecondsPerRoom = 1;

    /// <summary>The sweep crosses a room from this far before its middle to this far past it, in world units.</summary>
    public const float SweepWidth = 7;

    /// <summary>How far under a room's top the sweep runs: about the middle of a figure.</summary>
    public const float SweepHeight = 1.5f;

    /// <summary>The sound of the cast.</summary>
    protected abstract string Cue { get; }

    public override void Cast()
    {
        base.Cast();
        Services.Spells.Scene.Sounds.Play(Cue);
    }

    protected static string Whole(double number) => number.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>Fills in the strength, then the effect's seconds, the rooms and the cooldown.</summary>
    protected string describe(string text, object strength, Effect effect) =>
        TextFormat.Safe(text, strength, Whole(effect.ExpireDuration), Rooms, Whole(CoolDownDuration));

    /// <summary>Starts a sweep that reaches those of the models which stand in each room as it gets there.</summary>
    /// <param name="report">Is told of each room's targets once the last of them has been reached.</param>
    protected void sweep<T>(Room first, IReadOnlyList<T> models, Action<Spell, IReadOnlyList<T>>? report = null)
        where T : IAffectable
    {
        var positions = Enumerable.Range(first.Position.X, Math.Max(0, Rooms)).Select(x => first.Position with { X = x });
        Services.Spells.StartRoutine(sweepRooms(positions, models, report));
    }

    private IEnumerator<Wait> sweepRooms<T>(
        IEnumerable<DungeonPosition> positions, IReadOnlyList<T> models, Action<Spell, IReadOnlyList<T>>? report)
        where T : IAffectable
    {
        ParticleEmitter? particles = null;
        foreach (var room in positions.Where(position => Services.Rooms.FirstAt(position) is not null))
        {
            particles = crossRoom(Services.Rooms.FirstAt(room)!, particles);
            List<T> targets = [.. models.Where(model => model.Position.Converted.RoomPosition == room)];
            Services.Spells.StartRoutine(reachInTurn(targets, report));
            yield return Wait.Seconds(SecondsPerRoom);
        }

        // The trail that the sweep leaves fades before it goes.
        if (particles.IsAlive())
        {
            particles.Stop();
            particles.Object.Destroy(delay: 1);
        }
    }

    /// <summary>Moves the sweep's particles across the room, from the side that the path enters it by.</summary>
    /// <returns>None while the dungeon is not shown.</returns>
    private ParticleEmitter? crossRoom(Room room, ParticleEmitter? particles)
    {
        if (!particles.IsAlive())
        {
            if (!Services.Rooms.IsShowingViews || Services.Spells.Scene.Find<GameConfig>() is not { } gameConfig)
            {
                return null;
            }

            particles = Services.Spells.Object.Instantiate(gameConfig.RoomParticles(Config.RoomSpellPrefabID));

            // Should the sweep be cut short, nothing is left burning in a room.
            particles.Object.Destroy(delay: (Rooms + 2) * SecondsPerRoom);
        }

        // In the room's view where there is one; odd rooms are mirrored, so the sweep runs deeper in each.
        var (parent, origin, heading) = Services.Rooms.Instance(room) is { } view
            ? (view.Object, Vector2.Zero, 1)
            : (Services.Spells.Object, new Vector2(0, -(DungeonLayout.HEIGHT + DungeonLayout.SPACING) * room.Position.X), room.Position.X % 2 == 0 ? 1 : -1);
        // The last room's crossing may still have a frame to go, and would drag the sweep back to where it ended.
        particles.KillTweens();
        parent.AddChild(particles);
        particles.Object.Position = origin + new Vector2(-heading * SweepWidth, -SweepHeight);
        particles.TweenPosition(origin + new Vector2(heading * SweepWidth, -SweepHeight), SecondsPerRoom);
        return particles;
    }

    private IEnumerator<Wait> reachInTurn<T>(List<T> targets, Action<Spell, IReadOnlyList<T>>? report) where T : IAffectable
    {
        foreach (var target in targets)
        {
            applyEffects(target);
            for (var frame = 0; frame < Config.WaitFrames; frame++)
            {
                yield return Wait.EndOfFrame;
            }
        }

        report?.Invoke(this, targets);
    }
}
