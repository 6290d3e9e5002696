/*
 * Enabling rewinds to the first sprite; each frame then adds up elapsed time and moves at most one
 * sprite per interval.
 */
namespace Brackenmoor.Game.World.Effects.Animating;

/// <summary>Steps an image through its sprites, there and back.</summary>
public sealed class SpriteAnimator : Component
{
    private int _index;
    private int _direction;
    private float _waited;

    public required Image myImage { get; init; }
    public required Sprite[] allSprite { get; init; }
    public required float TimeInterval { get; init; }

    protected override void OnEnabled()
    {
        (_index, _direction, _waited) = (0, 1, 0f);
        if (allSprite.Length > 0)
            myImage.Sprite = allSprite[0];
    }

    protected override void OnFrame()
    {
        _waited += Clock.Delta;
        if (_waited < TimeInterval || allSprite.Length < 2)
            return;
        // Keeps the remainder, so late frames do not slow the average pace.
        _waited -= TimeInterval;
        // Three sprites run 0, 1, 2, 1, 0; with fewer than two, the turned step would leave the
        // array.
        if (_index + _direction < 0 || _index + _direction >= allSprite.Length)
            _direction = -_direction;
        _index += _direction;
        myImage.Sprite = allSprite[_index];
    }
}
