namespace Brackenmoor.Game.Player.Shots;

/// <summary>A figure that the water gun's shots can hurt. It sits on the object of the body that is hit.</summary>
public interface IShotTarget
{
    void SetImpact(float damage);

    /// <summary>A shot at the figure was refused, because it must not be harmed.</summary>
    void SetKidsImpact() { }
}
