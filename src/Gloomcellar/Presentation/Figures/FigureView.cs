using KOB.Views;

namespace KOB;

/// <summary>What the views of minions, heroes and bosses share. They follow their model's events and change nothing.</summary>
public abstract class FigureView<TModel>(DungeonCanvasChild canvasChild) : Entity<TModel> where TModel : class
{
    private TModel? model;

    public sealed override TModel Model => model ?? throw new InvalidOperationException($"{this} has not been set up.");

    /// <summary>Where the looks of status effects go.</summary>
    public SceneObject EffectParent { get; } = Group("Effects");

    /// <summary>What projectiles are aimed at.</summary>
    public SceneObject AttackParticlesParent { get; } = Group("Aim");

    /// <summary>From <see cref="Setup"/> until <see cref="TearDown"/>.</summary>
    protected bool IsFollowing { get; private set; }

    protected Subscriptions Subscriptions { get; } = new();

    public sealed override void Setup(TModel model)
    {
        Subscriptions.Clear();
        (this.model, IsFollowing) = (model, true);
        onSetup(model);
        canvasChild.RegisterToCanvas();
    }

    /// <summary>Lets go of the model at once, though the view may linger to play its exit.</summary>
    public virtual void TearDown()
    {
        Subscriptions.Clear();
        IsFollowing = false;
    }

    protected abstract void onSetup(TModel model);

    protected override void Awake() => Object.Holding(EffectParent, AttackParticlesParent);

    protected override void OnDestroyed()
    {
        TearDown();
        canvasChild.UnregisterFromCanvas(destroy: true);
    }
}
