using KOB.Minions;
using Newtonsoft.Json;

namespace KOB;

/// <summary>How the player left the screens: the camera, the minion lists' order and filters, and the chosen spell.</summary>
public sealed class ViewData : Data
{
    [JsonConstructor]
    private ViewData()
    {
    }

    private ViewData(float normalizedCamPosition)
        : base(configId: "0") => NormalizedCamPosition = normalizedCamPosition;

    public static ViewData DEFAULT => new(normalizedCamPosition: 1);

    /// <summary>The camera's height between its upper bound (0) and its lower bound (1).</summary>
    [JsonProperty("cp")] public float NormalizedCamPosition { get; set; }

    [JsonProperty("dso")] public SortOrder MinionDeckSortOrder { get; set; } = SortOrder.Down;
    [JsonProperty("dsi")] public int MinionDeckSortIndex { get; set; }
    [JsonProperty("dfo")] public FilterOptions MinionDeckFilterOptions { get; set; }
    [JsonProperty("bso")] public SortOrder BestiarySortOrder { get; set; } = SortOrder.Down;
    [JsonProperty("bsi")] public int BestiarySortIndex { get; set; }
    [JsonProperty("bfo")] public FilterOptions BestiaryFilterOptions { get; set; }

    /// <summary>The spell's configuration id; none until one has been chosen.</summary>
    [JsonProperty("selectedSpell")] public string? SelectedSpell { get; set; }
}
