namespace KOB.Chests;

/// <summary>Asks the player to click the chest once the opening screen has waited for a while.</summary>
/// <param name="isIdle">Whether the screen still waits for its first tap.</param>
public sealed class TapChestText(Func<bool> isIdle) : Component
{
    private bool _isShowing;
    private float _timeRunning;
    private Animator? _animator;

    /// <summary>Seconds of waiting before the hint comes.</summary>
    public float ShowAfterSeconds { get; init; } = 2;

    public bool IsShowing => _isShowing;

    public void Show() => SetShowing(true);

    public void Hide() => SetShowing(false);

    public override void Update()
    {
        _timeRunning += Scene.Time.Delta;
        if (_timeRunning < ShowAfterSeconds)
        {
            return;
        }

        var idle = isIdle();
        if (idle && !_isShowing)
        {
            Show();
        }
        else if (!idle && _isShowing)
        {
            Hide();
        }
    }

    protected override void Awake()
    {
        _animator = Object.Get<Animator>();
        _animator?.SetBool(AnimatorParameters.IsShowing, false);
    }

    protected override void OnEnabled() => _timeRunning = 0;

    private void SetShowing(bool showing)
    {
        _isShowing = showing;
        _animator?.SetBool(AnimatorParameters.IsShowing, showing);
    }

    public static class AnimatorParameters
    {
        public const string IsShowing = "IsShowing";
    }
}
