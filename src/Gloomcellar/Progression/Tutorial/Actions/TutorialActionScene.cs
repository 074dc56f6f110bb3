namespace KOB.Tutorial;

/// <summary>What the tutorial's actions share: the slot under a path cell, and putting up and taking down indicators.</summary>
internal static class TutorialActionScene
{
    /// <summary>
    /// Acts on the proxies that the selection chooses; while it must wait, tries the whole again each frame on the owner's
    /// clock, also after the owner's step has ended.
    /// </summary>
    public static void Select(Component owner, ProxySelection selection, Action<List<TutorialStepProxy>> act)
    {
        void operation()
        {
            var chosen = new List<TutorialStepProxy>();
            if (selection.TrySelect(owner.Scene, chosen))
            {
                act(chosen);
            }
            else
            {
                ProxySelection.RetryNextFrame(owner, operation);
            }
        }

        operation();
    }

    /// <summary>
    /// Locks or unlocks the chosen proxies, and with them those of the ids on objects that are hidden now: a hidden control
    /// left locked would stay so for good once it shows, and one left unlocked would take clicks the step means to hold back.
    /// Only hidden controls that a lock holds are freed: one that its owner has switched off stays so.
    /// </summary>
    public static void Hold(Component owner, IReadOnlyList<string>? ids, List<TutorialStepProxy> chosen, bool locked)
    {
        var hidden = owner.Scene.Root.FindAll<TutorialStepProxy>(includeInactive: true)
            .Where(proxy => !proxy.IsActive && (ids is null || ids.Contains(proxy.ID)) && (locked || proxy.IsLocked));
        foreach (var proxy in chosen.Concat(hidden))
        {
            if (locked)
            {
                proxy.Lock();
            }
            else
            {
                proxy.Unlock();
            }
        }
    }

    /// <summary>The placement slot of a cell on the whole path: room x / 8, column x % 8 of that room, row y.</summary>
    /// <remarks>A mirrored room keeps its columns in the order of the path; only its picture is turned round.</remarks>
    public static PlacementSlot? SlotAt(Rooms rooms, DungeonPosition pathCell)
    {
        if (pathCell.X < 0)
        {
            return null;
        }

        var converted = pathCell.Converted;
        return rooms.FirstAt(converted.RoomPosition) is { } room && rooms.Instance(room) is { } view
            ? view.Item(converted.InRoomPosition)
            : null;
    }

    /// <summary>Every placement slot of the scene, also of rooms whose slots are not on show.</summary>
    public static List<PlacementSlot> AllSlots(Scene scene) => scene.Root.FindAll<PlacementSlot>(includeInactive: true);

    /// <summary>A copy of the indicator below the object, placed as the template places it.</summary>
    public static TutorialStepIndicator Attach(Template<TutorialStepIndicator> template, SceneObject parent) =>
        parent.Instantiate(template);

    /// <summary>Whether the object or anything below it already shows an indicator of the type.</summary>
    public static bool HasIndicator(SceneObject root, IndicatorType type) =>
        root.FindAll<TutorialStepIndicator>().Exists(indicator => !indicator.Object.IsDestroyed && indicator.IndicatorType() == type);

    /// <summary>Takes every indicator below the object away, whatever its type; it is gone from searches at once.</summary>
    public static void HideBelow(SceneObject root)
    {
        foreach (var indicator in root.FindAll<TutorialStepIndicator>(includeInactive: true))
        {
            indicator.Object.Active = false;
            indicator.Object.Destroy();
        }
    }
}

/// <summary>
/// The name and the type of an indicator template, read once from a copy that never enters the scene.
/// </summary>
internal sealed class IndicatorPrototype(Template<TutorialStepIndicator> template)
{
    private (string Name, IndicatorType Type)? read;

    public Template<TutorialStepIndicator> Template => template;

    public string Name => Read().Name;

    public IndicatorType Type => Read().Type;

    private (string Name, IndicatorType Type) Read()
    {
        if (read is null)
        {
            var copy = template();
            read = (copy.Object.Name, copy.IndicatorType());
        }

        return read.Value;
    }
}
