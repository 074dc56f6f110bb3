namespace KOB.Spells;

/// <summary>A scene object that stands for a spell.</summary>
public class MonoSpell : Entity<Spell>
{
    private Spell spell = null!;

    public override Spell Model => spell;

    public override void Setup(Spell model) => spell = model;
}
