namespace KOB;

// The diary hears of every boss killed; the counters reach it after the achievements.
public sealed partial class Game
{
    private Diary.Diary diary = null!;

    private void onShowDiary() => diary.ShowView();
}
