/*
 * Drives an EntityController through loading, adding, updating, removing and showing, using a
 * small set of rats, and checks a state machine at the end. A record in Saved becomes a Rat model,
 * which the controller lists, places in its cell, listens to and shows as a RatView. These traces
 * of a model do not vanish together: the save, the model list and the view each have their own
 * moment, and most tests pin down that order.
 */
using KOB;

namespace Gloomcellar.Tests.Core.Framework;

public sealed class ControllerTests : IDisposable
{
    private static readonly DungeonPosition Cell = new(17, 0);

    private readonly TestScene test = new();
    private readonly Rats rats;

    public ControllerTests() => rats = test.Add(new Rats());

    public void Dispose() => test.Dispose();

    [Fact]
    public void LoadingBuildsPlacesAndShowsTheSavedRecordsAndUnloadingKeepsThem()
    {
        // Two records lie in Cell and the middle one keeps its default position, so At(Cell) must
        // give models 0 and 2.
        rats.Saved.AddRange([new("grey") { Position = Cell }, new("grey"), new("grey") { Position = Cell }]);
        var announced = new List<int>();
        rats.OnLoad += models => announced.Add(models.Count);

        rats.Load();
        // Copied, because Unload empties the controller's own collection and the old views are
        // checked at the end.
        var oldViews = rats.Instances.ToList();
        rats.Unload();
        Assert.Equal((0, 0, 3), (rats.Models.Count, rats.At(Cell).Count, rats.Saved.Count));
        rats.Load();
        // Longer than the removeDelay of 1, so the views of the first load are gone and the scene
        // search meets the new three alone.
        test.RunSeconds(1.1);

        Assert.Equal([3, 3], announced);
        Assert.Equal(rats.Saved, rats.Models.Select(rat => rat.Data));
        Assert.Equal([rats.Models[0], rats.Models[2]], rats.At(Cell));
        Assert.Equal(rats.Models, test.Scene.FindAll<RatView>().Select(view => view.Model));
        Assert.Equal(3, oldViews.Count(view => view.IsDestroyed));
    }

    [Fact]
    public void ARemovedModelLeavesTheSaveAtOnceTheListAfterOneMoreUpdateAndTheSceneAfterItsDelay()
    {
        var rat = AddRat();
        var view = rats.Instance(rat);

        rats.Remove(rat);
        // The save, the cell and the view lookup forget the rat within the call, while Models
        // keeps it until the next update has passed.
        Assert.Equal((0, 1, null, null), (rats.Saved.Count, rats.Models.Count, rats.FirstAt(Cell), rats.Instance(rat)));

        test.RunSeconds(0.9);
        // Many frames have run, but the removed rat got one last update. Its view is still there,
        // since 0.9 is short of the removeDelay of 1; the next 0.2 seconds take it past.
        Assert.Equal((1, 0, true), (rat.Updates, rats.Models.Count, view.IsAlive()));

        test.RunSeconds(0.2);
        Assert.False(view.IsAlive());
    }

    [Fact]
    public void ModelsAddedAndRemovedDuringAnUpdateStillGetThatUpdate()
    {
        var (parent, victim, sleeper) = (AddRat(), AddRat(), AddRat());
        sleeper.Tag = "asleep";
        // Runs inside the controller's own update loop, so both the removal and the addition
        // change the models while they are being walked through.
        parent.Behaviour = () =>
        {
            rats.Remove(victim);
            AddRat();
        };

        rats.Update();

        Assert.Equal(1, victim.Updates);
        // The victim has left the list by now. What remains is the parent with 1 update, the
        // sleeper with 0 because shouldUpdate refuses it, and the newcomer with 1 in the very
        // update that added it.
        Assert.Equal([1, 0, 1], rats.Models.Select(rat => rat.Updates));
    }

    [Fact]
    public void ShowingViewsAgainMakesOneForEveryModelThatIsStillThere()
    {
        var before = AddRat();
        rats.HideViews();
        // Models can come and go while views are hidden; neither of these gets a view before
        // ShowViews.
        var (meanwhile, dead) = (AddRat(), AddRat());
        rats.Remove(dead);
        Assert.Empty(rats.Instances);

        rats.ShowViews();
        // The second call must find each model already shown and add nothing.
        rats.ShowViews();
        test.RunSeconds(1.1);

        Assert.Equal([before, meanwhile], test.Scene.FindAll<RatView>().Select(view => view.Model));
    }

    [Fact]
    public void ATransferredModelStaysInTheSaveAndAViewDestroyedElsewhereCountsAsNone()
    {
        var (carried, unseen) = (AddRat(), AddRat());

        // A transfer takes the rat off its cell and drops its view, but leaves it in both Saved
        // and Models, unlike Remove.
        rats.Carry(carried);
        // Destroyed behind the controller's back, so Instance and Instances have to leave out
        // views that are no longer alive.
        rats.Instance(unseen)!.Object.Destroy();
        test.RunFrames();

        Assert.Equal([unseen], rats.At(Cell));
        Assert.Equal((2, 2), (rats.Saved.Count, rats.Models.Count));
        Assert.Empty(rats.Instances);
        Assert.Null(rats.Instance(unseen));
    }

    [Fact]
    public void TheControllerHearsAModelOnlyWhileItIsAttachedAndOnceHoweverOftenItComesBack()
    {
        var (gone, stays) = (AddRat(), AddRat());
        // Removed before the newcomer is added, and then made to squeak, to show that a detached
        // model is no longer heard.
        rats.Remove(gone);
        var newcomer = AddRat();
        foreach (var rat in new[] { gone, stays, newcomer })
        {
            rat.Squeak();
        }

        Assert.Equal([stays, newcomer], rats.Heard);

        rats.Heard.Clear();
        rats.Unload();
        stays.Squeak();
        newcomer.Squeak();
        Assert.Empty(rats.Heard);

        rats.Load();
        rats.Unload();
        // Loaded a second time so that a subscription piled up by repeated loading would put a rat
        // into Heard twice.
        rats.Load();
        rats.Models.ToList().ForEach(rat => rat.Squeak());
        Assert.Equal(rats.Models, rats.Heard);
    }

    [Fact]
    public void AStateMachineLeavesAndEntersOnlyWhenTheStateChanges()
    {
        var calls = new List<string>();
        var flee = new Mood("flee");
        var machine = new FSM<List<string>, Mood>(calls, new Mood("rest", Next: flee));

        machine.Update();
        machine.Update();
        // Equal to flee by value though a different object. The machine compares by equality, so
        // it neither exits nor enters, and keeps the instance it had.
        machine.State = new Mood("flee");
        // Null is ignored: the state stays and no exit is called.
        machine.State = null;

        Assert.Equal(["enter rest", "exit rest", "enter flee"], calls);
        Assert.Same(flee, machine.State);
    }

    private Rat AddRat() => rats.Add(Cell, rats.Config("grey")!);

    /// <summary>
    /// Being a record matters: two moods with equal Name and Next are equal, which the state
    /// machine test relies on.
    /// </summary>
    private sealed record Mood(string Name, Mood? Next = null) : State<List<string>, Mood>
    {
        public void OnEnter(List<string> owner) => owner.Add($"enter {Name}");

        /// <summary>
        /// Returning itself means staying in the state; returning Next asks the machine to change.
        /// </summary>
        public Mood OnUpdate(List<string> owner) => Next ?? this;

        public void OnExit(List<string> owner) => owner.Add($"exit {Name}");
    }

    private sealed class Rat(EntityData data) : IEntityModel<EntityData>
    {
        public string ID => data.ID;
        public string ConfigID => data.ConfigID;
        public string? Tag { get; set; }
        public EntityData Data => data;
        public DungeonPosition Position => data.Position;
        public int Updates { get; private set; }
        public Action? Behaviour { get; set; }

        public event Action<Rat>? OnSqueak;

        public void Squeak() => OnSqueak?.Invoke(this);

        public void Update()
        {
            Updates++;
            Behaviour?.Invoke();
        }
    }

    private sealed class RatView : Entity<Rat>
    {
        private Rat? rat;

        /// <summary>
        /// Null until Setup has run, so the view must be set up before its model is read.
        /// </summary>
        public override Rat Model => rat!;

        public override void Setup(Rat model) => rat = model;
    }

    /// <summary>
    /// The smallest working controller: Saved plays the part of the save's collection, Heard
    /// records which models reached the listener, and views hang below the controller's own object,
    /// where a scene search finds them.
    /// </summary>
    private sealed class Rats : EntityController<Config, EntityData, Rat, RatView>
    {
        public List<EntityData> Saved { get; } = [];

        public List<Rat> Heard { get; } = [];

        protected override ICollection<EntityData> datas => Saved;
        protected override IReadOnlyList<Config> configs { get; } = [new("brown"), new("grey")];
        protected override float removeDelay => 1;

        public override EntityData Data(Config config) => new(config.ID);

        public override Rat Model(EntityData data) => new(data);

        public override Rat Model(Config config) => new(Data(config));

        public void Carry(Rat rat) => transfer(rat);

        protected override RatView instance(Rat model) => Object.AddChild(Node(new RatView()));

        protected override bool shouldUpdate(Rat model) => model.Tag != "asleep";

        protected override void onAttach(Rat model)
        {
            base.onAttach(model);
            // Both lambdas receive the same handler h, so detaching removes exactly what attaching
            // added.
            ListenWhileAttached(model, Heard.Add, static (rat, h) => rat.OnSqueak += h, static (rat, h) => rat.OnSqueak -= h);
        }
    }
}
