namespace KOB;

/// <summary>The game's name over the dungeon's gate at night. It fills the window and keeps the pointer from what is behind.</summary>
public static class TitleArt
{
    public static SceneObject Create() => Group(
        "Title art",
        Node(new Box(Theme.Night) { BlocksPointer = true }).With(new WindowFiller())).Stretched();
}
