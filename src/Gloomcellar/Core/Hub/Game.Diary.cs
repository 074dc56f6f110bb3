using KOB.Stats;

namespace KOB;

// The diary hears of every change of a lifetime counter after the achievements, and of every boss killed.
public sealed partial class Game
{
    private Diary.Diary diary = null!;

    private void onStatTrackerTrackForDiary(StatData stat, int oldValue) => diary.HandleStatUpdated(stat, oldValue);

    private void onBossKilledForDiary(Bosses.Boss boss) => diary.HandleBossDefeated(boss);

    private void onShowDiary() => diary.ShowView();
}
