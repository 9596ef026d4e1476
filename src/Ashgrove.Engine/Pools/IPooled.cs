namespace Ashgrove.Engine.Pools;

/// <summary>A component, anywhere in a pooled object, that wants to hear when the object is handed out and taken back.</summary>
public interface IPooled
{
    /// <summary>The object is placed and active; the caller of the spawn has not seen it yet.</summary>
    void OnSpawned() { }

    /// <summary>The object is about to be switched off.</summary>
    void OnDespawned() { }
}
