namespace KOB;

/// <summary>The animation of a figure on a card or in a popup.</summary>
public abstract class SpineUIAnimation(Rig rig) : SpineAnimation(rig)
{
    protected override float emptyMix => 0.5f;

    protected void alpha(float value) => Rig.Color = Color.White.Faded(value);
}
