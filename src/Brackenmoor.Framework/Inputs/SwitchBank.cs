namespace Brackenmoor.Framework.Inputs;

/// <summary>
/// Keys or buttons as one frame sees them. Each changes at most once a frame, and later changes wait their turn,
/// so that even the shortest tap is seen both down and up.
/// </summary>
internal sealed class SwitchBank(int count)
{
    private readonly bool[] _isDown = new bool[count];
    private readonly bool[] _hasChanged = new bool[count];
    private readonly bool[] _reported = new bool[count];
    private readonly Queue<int> _flips = [];

    public bool IsAnyDown => _isDown.Contains(true);

    public bool IsDown(int index) => _isDown[index];

    public bool WasPressed(int index) => _hasChanged[index] && _isDown[index];

    public bool WasReleased(int index) => _hasChanged[index] && !_isDown[index];

    public void Report(int index, bool isDown)
    {
        if (_reported[index] == isDown)
            return;
        _reported[index] = isDown;
        _flips.Enqueue(index);
    }

    public void ReleaseAll()
    {
        for (var i = 0; i < _reported.Length; i++)
            Report(i, false);
    }

    public void BeginFrame()
    {
        Array.Clear(_hasChanged);
        while (_flips.TryPeek(out var index) && !_hasChanged[index])
        {
            _flips.Dequeue();
            _isDown[index] = !_isDown[index];
            _hasChanged[index] = true;
        }
    }
}
