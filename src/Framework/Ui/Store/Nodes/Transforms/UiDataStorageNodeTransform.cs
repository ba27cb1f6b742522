/*
 * Holds target values for placing elements and, apart from them, a map of what each populator last
 * reported through RegisterInstance. Every report raises an event, and one node can follow another
 * by subscribing to it: Follow then copies the reported position or rectangle, plus an offset,
 * into this node's own target. A node follows at most one other at a time, and shutting down ends
 * the link in both directions.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tessark.Ui;

/// <summary>Where elements should be on screen, and where each populator bound to the node reports that it is.</summary>
public class UiDataStorageNodeTransform : UiDataStorageNode
{
    /// <summary>
    /// Selects which target a follower writes; the other one and the rotation are left alone.
    /// </summary>
    public enum FollowMode
    {
        Rectangle,
        Position,
    }

    /// <summary>The last report of one populator, in screen pixels and degrees.</summary>
    public sealed class Instance
    {
        public bool enabled;
        public Vector3 position;
        public Rect rectangle;
        public float rotation;
    }

    [Stored]
    public RectangleValue screenRectangle = new();

    [Stored]
    public Vector3Value screenPosition = new();

    [Stored]
    public FloatValue rotation = new();

    [Stored]
    public float screenPositionWeight = 1;

    [Stored]
    public Camera? scaleCamera;

    [Stored]
    public Vector3 scaleOffset;

    [Stored]
    public float scaleMultiplier;

    /// <summary>
    /// Insertion order gives "first" its meaning: the instance registered longest ago among those
    /// still present.
    /// </summary>
    private readonly OrderedDictionary<string, Instance> instanceMap = [];
    private UiDataStorageNodeTransform? followTransform;
    private FollowMode followMode;
    private Vector3 followScreenOffset;
    /// <summary>
    /// Null or empty means the first instance of the followed node.
    /// </summary>
    private string? followId;

    public event Action<string, UiDataStorageNodeTransform>? registerInstanceEvent;

    public bool IsInFollowMode { get; set; }

    public int InstanceCount => instanceMap.Count;

    /// <summary>
    /// Throws when nothing is registered, as do the FirstInstance members below; check
    /// InstanceCount beforehand.
    /// </summary>
    public Instance FirstInstance => instanceMap.Values.First();

    public Vector3 FirstInstancePosition => FirstInstance.position;

    public Rect FirstInstanceRectangle => FirstInstance.rectangle;

    public float FirstInstanceRotation => FirstInstance.rotation;

    public bool FirstInstanceEnabled => FirstInstance.enabled;

    public bool HasEnabledInstance => TryGetEnabledInstance(out _);

    /// <summary>
    /// The lookups by id throw for an id that is not registered.
    /// </summary>
    public Vector3 GetInstancePosition(string id) => instanceMap[id].position;

    public Rect GetInstanceRectangle(string id) => instanceMap[id].rectangle;

    public bool GetInstanceEnabled(string id) => instanceMap[id].enabled;

    /// <summary>
    /// Finds the enabled instance that was registered earliest, which need not be FirstInstance.
    /// </summary>
    public bool TryGetEnabledInstance([NotNullWhen(true)] out string? id)
    {
        foreach (var (key, instance) in instanceMap)
        {
            if (!instance.enabled)
                continue;
            id = key;
            return true;
        }
        id = null;
        return false;
    }

    public void RegisterInstance(string? id, bool enabled, Vector3 position, Rect rectangle, float rotation)
    {
        // A populator without an id cannot be told apart from others, so its report is dropped and
        // raises no event.
        if (string.IsNullOrEmpty(id))
            return;

        // A known id keeps its Instance object and its place in the order, so repeated reports do
        // not change which one is first.
        if (!instanceMap.TryGetValue(id, out var instance))
            instanceMap[id] = instance = new Instance();
        (instance.enabled, instance.position, instance.rectangle, instance.rotation) = (
            enabled,
            position,
            rectangle,
            rotation
        );
        // Raised last, because followers read the new values back from the map.
        registerInstanceEvent?.Invoke(id, this);
    }

    public void UnregisterInstance(string? id)
    {
        // Raises no event. If the first instance goes, a follower of the first keeps its last
        // target until another instance reports.
        if (!string.IsNullOrEmpty(id))
            instanceMap.Remove(id);
    }

    /// <summary>Follows the given instance of another node, or its first one, from its next report on.</summary>
    public void FollowOtherElement(
        UiDataStorageNodeTransform other,
        FollowMode mode,
        Vector3 screenOffset,
        string? id = null
    )
    {
        // Drops the earlier subscription first; otherwise its reports would still reach Follow,
        // which throws for a node that is not followTransform.
        UnfollowOtherElement();
        (followTransform, followMode, followScreenOffset, followId) = (other, mode, screenOffset, id);
        other.registerInstanceEvent += Follow;
        IsInFollowMode = true;
    }

    public void UnfollowOtherElement()
    {
        IsInFollowMode = false;
        followTransform?.registerInstanceEvent -= Follow;
        followTransform = null;
        followId = null;
    }

    public override void OnShutdown()
    {
        UnfollowOtherElement();
        // Cuts off the nodes that follow this one, whose targets then stay at the last values
        // copied.
        registerInstanceEvent = null;
        base.OnShutdown();
    }

    private void Follow(string id, UiDataStorageNodeTransform followed)
    {
        if (followed != followTransform)
            throw new InvalidOperationException("Got and event from a transform that isn't being followed");

        // When following the first instance, a report from any instance triggers the copy, but the
        // values come from the first. If A registered before B, a report from B copies A again.
        var followsFirst = string.IsNullOrEmpty(followId);
        if (!followsFirst && id != followId)
            return;

        var instance = followsFirst ? followed.FirstInstance : followed.instanceMap[id];
        switch (followMode)
        {
            case FollowMode.Position:
                // An instance at (100, 50, 0) with an offset of (0, 20, 0) gives a target of (100,
                // 70, 0).
                screenPosition.Value = instance.position + followScreenOffset;
                break;
            case FollowMode.Rectangle:
                // A rectangle is flat, so only the x and y of the offset count.
                screenRectangle.Value = instance.rectangle.Offset(followScreenOffset.AsVector2());
                break;
            default:
                throw new ArgumentException($"Cannot update transform in this mode: {followMode}");
        }
    }
}
