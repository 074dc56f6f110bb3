namespace KOB.Heroes;

public interface IDamage
{
    /// <summary>What the elements make of a blow.</summary>
    float ElementDamageFactor(Element attacker, Element target);
}
