/*
 * Converts a machine item between its live form, with a vector and a quaternion, and
 * ItemPlayerData, which holds the same values as single numbers. FromSaved and ToSaved mirror each
 * other, so a field added to one must be added to the other or it is lost on a save and load.
 */
namespace Quorvin.Data;

/// <summary>The live form of an item lying in a claw machine.</summary>
public sealed class ItemData
{
    public Vector3 position;
    public Quaternion rotation = Quaternion.Identity;
    public string? itemType;
    public string dataId = "";

    public static ItemData FromSaved(ItemPlayerData saved) => new()
    {
        position = new Vector3(saved.positionX, saved.positionY, saved.positionZ),
        rotation = new Quaternion(saved.quaternionX, saved.quaternionY, saved.quaternionZ, saved.quaternionW),
        itemType = saved.itemType,
        dataId = saved.dataId,
    };

    public ItemPlayerData ToSaved() => new()
    {
        positionX = position.X,
        positionY = position.Y,
        positionZ = position.Z,
        quaternionW = rotation.W,
        quaternionX = rotation.X,
        quaternionY = rotation.Y,
        quaternionZ = rotation.Z,
        itemType = itemType,
        dataId = dataId,
    };
}
