namespace Gloomcellar.Playtest;

public sealed partial class Monkey
{
    /// <summary>
    /// Something on screen that a click reaches and that would answer it: a usable control, or a figure's click box. With
    /// nothing such in sight, a point anywhere.
    /// </summary>
    private (string Name, Vector2 Point) Something()
    {
        var targets = Clickables();
        if (targets.Count == 0)
        {
            return ("nothing", Anywhere());
        }

        var (node, point) = targets[dice.Next(targets.Count)];
        return ($"\"{node.Name}\"", point);
    }

    // The real hit test decides: what lies under a popup is not there for the hand.
    private List<(SceneObject Node, Vector2 Point)> Clickables()
    {
        var window = game.Scene.Viewport.VisibleRect;
        var found = new List<(SceneObject, Vector2)>();
        var seen = new HashSet<SceneObject>();
        var candidates = game.Scene.InPlainSight<Graphic>().Select(graphic => graphic.Object)
            .Concat(game.Scene.FindAll<HitBox>().Select(box => box.Object));
        foreach (var node in candidates)
        {
            var point = game.Scene.Camera.CanvasRect(node).Center;
            if (!window.Contains(point) || game.Scene.Input.HitTest(point) is not { } hit || !hit.IsWithin(node))
            {
                continue;
            }

            var answers = hit.FindAbove<Control>() is { IsUsable: true } control ? control.Object
                : hit.FindAbove<HitBox>()?.Object;
            if (answers is not null && seen.Add(answers))
            {
                found.Add((answers, point));
            }
        }

        return found;
    }
}
