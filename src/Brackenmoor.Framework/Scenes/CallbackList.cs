/*
 * Holds the components to call for one callback and calls them in the order they joined. A map
 * from component to slot keeps out duplicates and makes removal quick. Removal only blanks the
 * slot, so indices stay true during a pass, and the next pass closes the gaps first.
 */
using System.Reflection;

namespace Brackenmoor.Framework.Scenes;

/// <summary>The live components that override one recurring callback, so that idle ones cost nothing.</summary>
internal sealed class CallbackList(Callback callback, string methodName)
{
    private readonly Dictionary<Type, bool> _isOverridden = [];
    private readonly Dictionary<Component, int> _slots = [];
    private readonly List<Component?> _members = [];

    public void Add(Component component)
    {
        if (IsOverriddenBy(component.GetType()) && _slots.TryAdd(component, _members.Count))
            _members.Add(component);
    }

    public void Remove(Component component)
    {
        if (_slots.Remove(component, out var slot))
            _members[slot] = null;
    }

    public void CallAll()
    {
        if (_slots.Count < _members.Count)
            CloseGaps();

        // Components that join during the pass wait for the next one.
        for (int i = 0, count = _members.Count; i < count; i++)
            _members[i]?.Call(callback);
    }

    private void CloseGaps()
    {
        // At least one gap exists here, so this is not -1. In [A, null, B] only B moves, from 2 to
        // 1.
        var firstGap = _members.IndexOf(null);
        _members.RemoveAll(member => member is null);
        for (var i = firstGap; i < _members.Count; i++)
            _slots[_members[i]!] = i;
    }

    private bool IsOverriddenBy(Type type)
    {
        if (_isOverridden.TryGetValue(type, out var known))
            return known;
        // Without an override the lookup ends at Component's own declaration. The answer is kept
        // per type, as reflection is slow.
        var method = type.GetMethod(methodName, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
        return _isOverridden[type] = method?.DeclaringType != typeof(Component);
    }
}
