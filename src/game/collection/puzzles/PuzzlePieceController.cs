/*
 * Shows one piece in the state that its owner passes to Init: covering, pulsing for a tap, or
 * uncovered. A tap plays the unlocking animation, marks the piece discovered and then tells the
 * owner through the callback. Disabling the piece ends its animation, so the owner has to call
 * Init again to bring back the pulse.
 */
namespace Quorvin.Collection;

public enum PuzzlePieceState
{
    /// <summary>Not won yet: it covers its part of the picture.</summary>
    NONE,

    /// <summary>Won, and pulsing until the player taps it.</summary>
    READY_TO_DISCOVER,
    DISCOVERED,
}

/// <summary>One piece of the cover over a puzzle's picture.</summary>
public sealed class PuzzlePieceController : Component
{
    public required CanvasGroup _canvasGroup;
    public required Animator _animator;
    public required Button _button;
    public required SceneObject[] _GOSToDisableOnDiscover;
    public required SceneObject particles;
    public required SceneObject fingerReference;

    private Action? _onTap;
    /// <summary>
    /// Null until the first Init, so that even a first state of NONE is applied rather than taken
    /// for a repeat.
    /// </summary>
    private PuzzlePieceState? _currentState;
    private string? _animationNameToPlayOnEnable;
    private SceneObject? _teachingFingerGO;

    public void Init(PuzzlePieceState state, Action onTap)
    {
        var isReady = state == PuzzlePieceState.READY_TO_DISCOVER;
        // A repeated ready state goes through, because OnDisable stops the pulse and the callback
        // may be a new one. Other repeats change nothing.
        if (state == _currentState && !isReady)
        {
            return;
        }

        _currentState = state;
        _onTap = isReady ? onTap : null;
        _canvasGroup.Alpha = state == PuzzlePieceState.DISCOVERED ? 0 : 1;
        SetPieceAsTappable(isReady);
        if (isReady)
        {
            PlayPieceAnimation("Hover");
        }
        else
        {
            StopPieceAnimation();
            HideImagesIfDiscovered();
        }
    }

    public void OnPieceTap()
    {
        PlayPieceAnimation("Unlock");
        SetPieceAsTappable(false);
        Sfx.Play(Sounds.EggHatching);
        DestroyTeachingFinger();
        // Set before the callback: if that leads to Init with DISCOVERED, the call returns early
        // instead of stopping the animation just begun.
        _currentState = PuzzlePieceState.DISCOVERED;
        _onTap?.Invoke();
    }

    public PuzzlePieceState GetState() => _currentState ?? PuzzlePieceState.NONE;

    public bool IsTappable() => _canvasGroup.Interactable;

    /// <summary>
    /// Init and OnPieceTap switch all four together, while IsTappable reads just one of them.
    /// </summary>
    public void SetPieceAsTappable(bool isTappable) =>
        _canvasGroup.BlocksTouches = _canvasGroup.Interactable = _button.Interactable = _button.Enabled = isTappable;

    public void PlayPieceAnimation(string animationName)
    {
        _animator.Enabled = true;
        if (Object.IsActiveInScene)
        {
            _animator.Play(animationName);
        }
        else
        {
            // The name waits here until OnEnable plays it.
            _animationNameToPlayOnEnable = animationName;
        }
    }

    public void StopPieceAnimation()
    {
        _animationNameToPlayOnEnable = null;
        _animator.Enabled = false;
    }

    public void HideImagesOnDiscover() => Array.ForEach(_GOSToDisableOnDiscover, part => part.Active = false);

    public void InstantiateTeachingFinger()
    {
        if (_teachingFingerGO is null)
        {
            // Beside the grid rather than in it, so that no later piece is drawn over it.
            _teachingFingerGO = Template.Load(Templates.FingerTap).Instantiate(fingerReference);
            _teachingFingerGO.SetParent(Object.Parent?.Parent, keepWorldPlacement: true);
            _teachingFingerGO.BringToFront();
        }

        _teachingFingerGO.Active = true;
    }

    public void DestroyTeachingFinger()
    {
        _teachingFingerGO?.Destroy();
        _teachingFingerGO = null;
    }

    protected override void OnEnable()
    {
        if (_animationNameToPlayOnEnable is { } remembered and not "Idle")
        {
            PlayPieceAnimation(remembered);
        }
    }

    protected override void OnDisable()
    {
        // The finger is not a child of this piece, so disabling the piece alone would leave it
        // showing.
        DestroyTeachingFinger();
        StopPieceAnimation();
        HideImagesIfDiscovered();
        particles.Active = false;
    }

    private void HideImagesIfDiscovered()
    {
        if (_currentState == PuzzlePieceState.DISCOVERED)
        {
            HideImagesOnDiscover();
        }
    }
}
