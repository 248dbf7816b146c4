/*
 * Picks one face sprite per frame from the linked entity's phase, the entities in its context and
 * the clock. Init sets the first blink, OnUpdate plans the next one when a blink is over, and
 * Expression chooses the sprite. Until an entity is linked, the face keeps the sprite it has.
 */
namespace Quorvin.Stage;

/// <summary>Shows on Quorvin's face how the grab is going. At rest he blinks, and his mouth moves while he speaks.</summary>
internal sealed class QuorvinMood(Image face) : BaseBehaviour
{
    private const float BlinkSeconds = 0.13f;

    private readonly Sprite smile = Sprite.Load(Pictures.Quorvin.FaceSmile);
    private readonly Sprite open = Sprite.Load(Pictures.Quorvin.FaceOpen);
    private readonly Sprite blink = Sprite.Load(Pictures.Quorvin.FaceBlink);
    private readonly Sprite effort = Sprite.Load(Pictures.Quorvin.FaceEffort);
    private readonly Sprite joy = Sprite.Load(Pictures.Quorvin.FaceJoy);
    private readonly Sprite sad = Sprite.Load(Pictures.Quorvin.FaceSad);
    private float nextBlink;

    public override void Init() => ScheduleBlink();

    protected override void OnUpdate()
    {
        // With nextBlink at 10, the eyes may close from 10 to 10.13; the first update after that
        // plans a new blink 1.8 to 4.5 seconds ahead.
        if (Time.Now > nextBlink + BlinkSeconds)
        {
            ScheduleBlink();
        }

        if (IsLinked)
        {
            face.Sprite = Expression();
        }
    }

    /// <summary>
    /// The first match wins, so falling and grabbing must be tested before the check for not
    /// moving, which would otherwise show joy or sadness too early. A blink also goes before the
    /// talking mouth, which changes every 0.22 seconds.
    /// </summary>
    private Sprite Expression() => Entity switch
    {
        { isFallingPhase: true } => open,
        { isGrabbingPhase: true } => effort,
        { isMovingPhase: false } => Exists(GameMatcher.Grabbed) ? joy : sad,
        _ when Time.Now >= nextBlink => blink,
        _ when Exists(GameMatcher.Text) && Time.Now % 0.44f < 0.22f => open,
        _ => smile,
    };

    private bool Exists(Matcher kind) => Entity.Context.GetGroup(kind).Count > 0;

    private void ScheduleBlink() => nextBlink = Time.Now + Rng.Cosmetic.Range(1.8f, 4.5f);
}
