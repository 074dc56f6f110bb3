namespace KOB;

/// <summary>A controller whose models stand in the dungeon: it knows who is where, and owns their views.</summary>
public abstract partial class EntityController<TConfig, TData, TModel, TView>
    : Controller<TConfig, TData, TModel>, IController<TConfig, TData, TModel, TView>
    where TConfig : Config
    where TData : EntityData
    where TModel : class, IEntityModel<TData>
    where TView : Entity<TModel>
{
    private readonly PositionIndex<TModel> positionIndex = new();

    /// <summary>The live list of the models at a position, made on first use.</summary>
    protected List<TModel> this[DungeonPosition position] => positionIndex[position];

    public TModel Add(DungeonPosition position, TConfig config)
    {
        var data = Data(config);
        data.Position = position;
        return Add(data);
    }

    /// <summary>The live list of the models at a position, in the order they came.</summary>
    public IReadOnlyList<TModel> At(DungeonPosition position) => this[position];

    public TModel? FirstAt(DungeonPosition position) => this[position] is [var first, ..] ? first : null;

    /// <summary>Takes the model off the path and out of sight. It stays in the controller and in the save.</summary>
    protected virtual void transfer(TModel model)
    {
        onTransfer(model);
        onFree(model);
        removeView(model);
    }

    protected virtual void onTransfer(TModel model)
    {
    }

    protected virtual void onOccupy(TModel model) => this[model.Position].Add(model);

    protected virtual void onFree(TModel model) => this[model.Position].Remove(model);

    protected override void onAttach(TModel model) => onOccupy(model);

    protected override void onDetach(TModel model) => onFree(model);

    protected override void onLoad(IReadOnlyList<TModel> models) => ShowViews();

    protected override void onUnload(IReadOnlyList<TModel> models)
    {
        HideViews();
        instanceDict.Clear();
        positionIndex.Clear();
    }

    protected override void onAdd(TModel model)
    {
        if (IsShowingViews && shouldShow(model))
        {
            addView(model);
        }
    }

    protected override void onRemove(TModel model) => removeView(model);
}
