namespace Brackenmoor.Game.World.Stars;

/// <summary>A hidden star, which the player collects once for ever by touching it.</summary>
public sealed class StarsOne : Component
{
    /// <summary>What its collection is stored under, so it must never change.</summary>
    public required int ID { get; init; }
    public bool Available { get; private set; } = true;
    public StarsMain myStars { get; private set; } = null!;

    private string StoredKey => $"star-{ID}";

    /// <summary>Joins its group and recalls whether it has been found. The compass asks before a hidden star starts.</summary>
    internal void Load(StarsMain group)
    {
        myStars = group;
        Available = Settings.GetInt(StoredKey) == 0;
        Owner.SetActive(Available);
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (!Available || !Layers.IsPlayer(other.Owner.Layer))
            return;
        Available = false;
        myStars.GetOneMore(Owner.Position);
        Settings.SetInt(StoredKey, 1);
        Settings.Save();
        Owner.SetActive(false);
    }
}
