namespace KOB;

// The diary hears of every boss killed; the counters reach it after the achievements.
public sealed partial class Game
{
    private Diary.Diary diary = null!;

    private void onBossKilledForDiary(Bosses.Boss boss) => diary.HandleBossDefeated(boss);

    private void onShowDiary() => diary.ShowView();
}
