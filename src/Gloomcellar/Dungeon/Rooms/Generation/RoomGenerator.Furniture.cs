/*
 * Furnishes one room from a theme and three dice. PlaceFurniture sets pillars first, then the
 * door, then visits the gaps and hands each decoration it places to Decorate, which moves it to
 * its spot and may add companion pieces through HangChain, Shackle or Stack. Pieces are made by
 * Place, which parents and colours them before they are moved. The returned Layout lets
 * PlaceTorches keep clear of the door. Each draw shifts the later ones from the same die, so
 * adding or reordering draws changes how rooms with saved seeds look.
 */
namespace KOB;

// Pillars split a room into gaps; a door takes one of them and the furniture the others.
public sealed partial class RoomGenerator
{
    /// <summary>What the furniture left free: the gaps' middles, and the door, if any.</summary>
    private readonly record struct Layout(bool HasPillars, List<float> Gaps, RoomElement? Door);

    private Layout PlaceFurniture(RoomGenerationConfig theme, Color light, Random pillarDice, Random doorDice, Random dice)
    {
        var hasPillars = theme.PillarProbability > pillarDice.NextDouble();
        var pillar = pillarDice.Next(theme.PillarPrefabs.Count);
        var (start, step) = (pillarDice.Next(3), pillarDice.Next(4));
        // Computed even when no pillars are placed, because the gaps also position the door and
        // furniture. Start 0 with step 3 gives -8, 0 and 8, so gaps at -4 and 4; start 2 with step
        // 3 gives -4 and 4, so one gap at 0.
        var positions = PillarPositions(start, step);
        var gaps = positions.Zip(positions.Skip(1), (left, right) => (left + right) / 2).ToList();
        if (hasPillars)
        {
            foreach (var x in positions)
            {
                Place(theme.PillarPrefabs[pillar], parts.Pillars, light).Object.Position = new Vector2(x, RoomFurniture.Floor);
            }
        }

        var doorLook = doorDice.Next(theme.DoorPrefabs.Count);
        var doorGap = -1;
        RoomElement? door = null;
        if (theme.DoorProbability > doorDice.NextDouble())
        {
            doorGap = doorDice.Next(gaps.Count);
            door = Place(theme.DoorPrefabs[doorLook], parts.Doors, light);
            door.Object.Position = door.Object.Position with { X = gaps[doorGap] };
        }

        var layout = new Layout(hasPillars, gaps, door);
        var chance = theme.DecorationProbabilty;
        var first = dice.Next(gaps.Count);
        // The loop starts at a random gap and wraps round by the modulo: with two gaps and first
        // 1, q runs 1, 2 and visits gaps 1 and 0. Starting anywhere matters because the chance
        // falls as pieces are placed.
        var last = first + gaps.Count - 1;
        for (var q = first; q <= last; q++)
        {
            var gap = q % gaps.Count;
            // Without a door doorGap stays -1, which matches no gap. The door's own gap is skipped
            // without a draw.
            if (gap == doorGap || !(chance > dice.NextDouble()))
            {
                continue;
            }

            var decoration = Place(theme.DecorationPrefabs[dice.Next(theme.DecorationPrefabs.Count)], parts.Decorations, light);
            q = Decorate(decoration, layout, gaps[gap], q, last, light, dice);
            // Falls only after a placed piece: 0.85 becomes 0.68 for the next gap.
            chance *= 0.8f;
        }

        return layout;
    }

    /// <returns>The loop's position after the gaps that the piece took up.</returns>
    private int Decorate(RoomElement piece, Layout layout, float x, int q, int last, Color light, Random dice)
    {
        var at = piece.Object.Position;
        switch (piece.ElementType)
        {
            case RoomElementType.CHAIN:
                return HangChain(piece, layout, x, q, last, light, dice);
            case RoomElementType.CUFF:
                Shackle(piece, x, light, dice);
                break;
            case RoomElementType.SKULL:
                if (dice.NextDouble() < 0.5)
                {
                    piece.Flip();
                }

                piece.Object.Position = at with { X = x };
                break;
            case RoomElementType.CRATE:
                Stack(piece, x, light, dice);
                break;
            // The web leaves its gap for a corner of the lintel: side 1 is the left one, side -1
            // the right one with the web mirrored, so that it spreads inwards. Without a door the
            // default case hangs it at the gap's middle.
            case RoomElementType.SPIDER_WEB when layout.Door is { } door:
                var side = dice.NextDouble() < 0.5 ? 1 : -1;
                piece.Object.Scale = new Vector2(0.8f * side, 0.8f);
                piece.Object.Position = door.Object.Position + new Vector2(-0.5f * side * door.Size.X, 0.3f);
                break;
            default:
                piece.Object.Position = at with { X = x };
                break;
        }

        return q;
    }

    private int HangChain(RoomElement chain, Layout layout, float x, int q, int last, Color light, Random dice)
    {
        chain.Object.Position = chain.Object.Position with { X = x };
        if (dice.NextDouble() > 0.5)
        {
            HangCandelier(chain.Object.Position, light, dice);
        }

        if (layout.HasPillars)
        {
            return q;
        }

        // Without pillars in the way a chain runs on along the wall, and ends in a shackle.
        var order = dice.Next(0, 2);
        var tail = chain;
        // The first extra link is always hung; the second only if a turn of the caller's loop is
        // left, which it then uses up by raising q. With q 1 and last 2, q comes back as 2 and the
        // loop ends.
        for (var link = 0; link < 2 && (link == 0 || q + 1 <= last); link++)
        {
            tail.Object.SortOrder = (tail.Object.SortOrder ?? 0) + order - link;
            var next = Place(RoomElements.Chain, parts.Decorations, light);
            next.Object.Position = tail.Object.Position + new Vector2(0.92f * tail.Size.X, 0);
            if (dice.NextDouble() > 0.5)
            {
                HangCandelier(chain.Object.Position, light, dice);
            }

            tail = next;
            q += link;
        }

        var cuff = Place(RoomElements.Cuff, parts.Decorations, light);
        cuff.Object.SortOrder = (tail.Object.SortOrder ?? 0) - 1;
        cuff.Object.Position = tail.Object.Position + new Vector2(0.92f * 0.55f * tail.Size.X, 0);
        return q;
    }

    /// <summary>
    /// Takes the chain's own anchor, not its lower end: the candelier's drawing is already offset
    /// downwards by the chain's length.
    /// </summary>
    private void HangCandelier(Vector2 at, Color light, Random dice)
    {
        var candelier = Place(dice.NextDouble() > 0.5 ? RoomElements.CandelierOn : RoomElements.CandelierOff, parts.Decorations, light);
        candelier.Object.Position = at;
    }

    private void Shackle(RoomElement cuff, float x, Color light, Random dice)
    {
        cuff.Object.Position = cuff.Object.Position with { X = cuff.Object.Position.X + x };
        var copy = Place(RoomElements.Cuff, parts.Decorations, light);
        var apart = 0.6f * cuff.Size.X;
        // Must come before the cuff itself moves, so that the two end up equally far from x on
        // either side.
        copy.Object.Position = cuff.Object.Position - new Vector2(apart, 0);
        cuff.Object.Position += new Vector2(apart, 0);
        copy.Flip();
        if (dice.Next(2) == 0)
        {
            var (onCopy, flipped) = (dice.Next(2) == 1, dice.Next(2) == 1);
            var skull = Place(RoomElements.Skull, parts.Decorations, light);
            skull.Object.Position = (onCopy ? copy : cuff).Object.Position;
            if (flipped)
            {
                skull.Flip();
            }
        }
    }

    /// <summary>
    /// One draw picks the shape: below 0.4 a single crate, below 0.55 two upright, below 0.7 two
    /// side by side, otherwise two with a third on top. Only the single crate and the side-by-side
    /// pair can carry a sack.
    /// </summary>
    private void Stack(RoomElement crate, float x, Color light, Random dice)
    {
        var stack = dice.NextDouble();
        crate.Object.Position = crate.Object.Position with { X = x };
        // The size includes the margin, so 0.7 of it is the drawn crate, 1.2 by 1.125, and
        // neighbours touch.
        var (height, width) = (0.7f * crate.Size.Y, 0.7f * crate.Size.X);
        var hasSack = dice.NextDouble() > 0.5;
        RoomElement? sackOn = null;
        if (stack < 0.4)
        {
            sackOn = crate;
        }
        else if (stack < 0.55)
        {
            AddCrate(crate.Object.Position + new Vector2(0, height));
        }
        else
        {
            crate.Object.Position -= new Vector2(width / 2, 0);
            var second = AddCrate(crate.Object.Position + new Vector2(width, 0));
            if (stack < 0.7)
            {
                sackOn = dice.NextDouble() > 0.5 ? crate : second;
            }
            else
            {
                // The first crate already stands half a width left of x, so this one lands centred
                // over the pair.
                AddCrate(crate.Object.Position + new Vector2(width / 2, height));
            }
        }

        if (hasSack && sackOn is not null)
        {
            // Slightly less than a full crate's height, so that the sack overlaps the crate
            // instead of floating.
            Place(RoomElements.Sack, parts.Decorations, light).Object.Position = sackOn.Object.Position + new Vector2(0, 0.95f * height);
        }

        RoomElement AddCrate(Vector2 at)
        {
            var added = Place(RoomElements.Crate, parts.Decorations, light);
            added.Object.Position = at;
            return added;
        }
    }

    private static RoomElement Place(Template<RoomElement> template, SceneObject parent, Color light)
    {
        var element = parent.Instantiate(template);
        element.ApplyRoomColor(light);
        return element;
    }
}
