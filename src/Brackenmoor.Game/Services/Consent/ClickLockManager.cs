/*
 * Keeps the active locks in a list, newest last, and shows the container while the list holds any.
 * ShowClickLock returns the lock object as a handle, and HideClickLock removes exactly that
 * object. OnFrame ages the locks in real time while the game has focus and shows the skip overlay
 * once one has waited long enough.
 */
namespace Brackenmoor.Game.Services.Consent;

/// <summary>A stack of locks that block all input while a service waits. After a while the player may skip the top one.</summary>
public sealed class ClickLockManager : Component
{
    private const float SkippableAfterSeconds = 20f;

    private readonly List<ActiveClickLockStorage> _activeClickLocks = [];

    public static ClickLockManager Instance { get; private set; } = null!;

    public required SceneObject container { get; init; }
    public required SceneObject skipOverlay { get; init; }
    public int activeClickLockCount => _activeClickLocks.Count;

    /// <summary>Gives the lock, with which its owner can later lift it and no other.</summary>
    public ActiveClickLockStorage ShowClickLock(
        string message,
        bool showSkipAfterTime = true,
        bool closeAllPrevious = false,
        bool instantlyShowSkip = false
    )
    {
        // Owners of the cleared locks still hold their handles; HideClickLock no longer finds
        // these and does nothing.
        if (closeAllPrevious)
            _activeClickLocks.Clear();
        _activeClickLocks.Add(new(message, showSkipAfterTime));
        skipOverlay.SetActive(instantlyShowSkip);
        container.SetActive(true);
        return _activeClickLocks[^1];
    }

    /// <summary>Lifts a lock, if it is still up.</summary>
    public void HideClickLock(ActiveClickLockStorage? clickLock)
    {
        // Locks are matched by reference, so two with the same message stay distinct. Lifting one
        // twice, or passing null, changes nothing.
        if (clickLock is null || !_activeClickLocks.Remove(clickLock))
            return;
        // The lock now on top decides whether skipping is offered; an empty list fails the pattern
        // and hides the overlay.
        skipOverlay.SetActive(_activeClickLocks is [.., { IsSkippable: true }]);
        container.SetActive(activeClickLockCount > 0);
    }

    public void SkipClickLock() => HideClickLock(_activeClickLocks.LastOrDefault());

    public void ResetTimer()
    {
        foreach (var clickLock in _activeClickLocks)
            clickLock.visibleTime = 0f;
        skipOverlay.SetActive(false);
    }

    protected override void OnCreated()
    {
        if (!Instance.Exists())
            Instance = this;
        // Runs when focus is lost as well as gained, so each lock must wait its full time again
        // after the player returns.
        Screen.FocusChanged += _ => ResetTimer();
    }

    protected override void OnFrame()
    {
        if (!Screen.HasFocus)
            return;
        // Locks beneath the top one age too, so one that is uncovered later may be skippable
        // straight away.
        foreach (var clickLock in _activeClickLocks)
        {
            clickLock.visibleTime += Clock.RealDelta;
            if (clickLock.IsSkippable)
                skipOverlay.SetActive(true);
        }
    }

    public sealed class ActiveClickLockStorage(string message, bool showSkipAfterTime)
    {
        public string centerTextString => message;
        public float visibleTime { get; set; }
        public bool IsSkippable => showSkipAfterTime && visibleTime >= SkippableAfterSeconds;
    }
}
