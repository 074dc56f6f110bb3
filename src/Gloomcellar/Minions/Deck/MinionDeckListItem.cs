using KOB.Views;

namespace KOB.Minions;

/// <summary>The tile of one kind in a list of minions.</summary>
public class MinionDeckListItem : MonoListItem<MinionStack>
{
    public void Select() => throw new NotImplementedException();

    public void Deselect() => throw new NotImplementedException();

    protected override void onBind(MonoList<MinionStack> parent, MinionStack item) => throw new NotImplementedException();
}
