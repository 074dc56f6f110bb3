using KOB.Views;

namespace KOB.Resources;

/// <summary>The place of the treasures on the HUD. What it shows is up to the view that holds it.</summary>
public sealed class TreasureView : View;
