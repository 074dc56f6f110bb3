using Newtonsoft.Json;

namespace KOB.Diary;

/// <summary>The saved diary.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class DiaryData(List<DiaryEntryData> entries)
{
    public DiaryData() : this([]) { }

    /// <summary>One entry for each noteworthy day, newest first.</summary>
    [JsonProperty("entries")] public List<DiaryEntryData> Entries { get; private set; } = entries;

    /// <summary>Lights the marker on the menu until the diary is opened.</summary>
    [JsonProperty("newInfo")] public bool IsThereNewInfo { get; set; } = true;
}
