namespace KOB;

/// <summary>A model that stands on the dungeon path.</summary>
public interface IEntityModel<out TData> : IModel<TData>
    where TData : EntityData
{
    DungeonPosition Position { get; }
}
