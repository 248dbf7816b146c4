namespace Quorvin.Engine.Ui;

// A pointer event goes to the touched hit area's object, or else to its nearest ancestor that has a handler for it.

public interface IPressHandler
{
    void OnPress();
}

/// <summary>Hears the end of a touch that began on its object, wherever it ends.</summary>
public interface IReleaseHandler
{
    void OnRelease();
}

/// <summary>Hears a touch that began and ended on its object.</summary>
public interface ITapHandler
{
    void OnTapped();
}

/// <summary>Hears a held touch arrive on its object, by landing there or by sliding in.</summary>
public interface IEnterHandler
{
    void OnPointerEnter();
}

/// <summary>Takes over a touch once it has moved some way, which then is no tap.</summary>
public interface IDragHandler
{
    void OnDrag(Vector2 screenDelta);
}

public interface IWheelHandler
{
    void OnWheel(float notchesUp);
}
