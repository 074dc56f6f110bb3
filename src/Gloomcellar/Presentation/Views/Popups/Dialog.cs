namespace KOB.Views;

/// <summary>A question that stays in the scene: an answer hides it instead of closing it.</summary>
public class Dialog : View
{
    private bool isAnswered;

    public event Action<Dialog>? OnCancel;
    public event Action<Dialog>? OnOk;

    public override void Show()
    {
        isAnswered = false;
        base.Show();
    }

    public void OK() => Answer(OnOk);

    public void Cancel() => Answer(OnCancel);

    private void Answer(Action<Dialog>? handlers)
    {
        if (!isAnswered)
        {
            isAnswered = true;
            handlers?.Invoke(this);
            Hide();
        }
    }
}
