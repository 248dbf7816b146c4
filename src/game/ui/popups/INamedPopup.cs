namespace Quorvin.Ui;

/// <summary>A controller whose popup has the same name in every scene, so that its type is enough to build it and to find it.</summary>
public interface INamedPopup
{
    static abstract string PopupName { get; }
}
