namespace Ivra.Engine;

/// <summary>A component that hears when a collider of its node overlaps another, and one of the two is a trigger.</summary>
public interface ITriggerListener
{
    void OnTriggerBegan(Collider other);

    /// <summary>Follows every beginning, also when either collider is disabled or destroyed.</summary>
    void OnTriggerEnded(Collider other) { }
}

/// <summary>A component that hears when a solid collider of its node meets another.</summary>
public interface ICollisionListener
{
    /// <summary>The normal is a unit vector that points out of the other collider.</summary>
    void OnCollisionBegan(Collider other, Vector2 normal);

    /// <summary>Follows every beginning, also when either collider is disabled or destroyed.</summary>
    void OnCollisionEnded(Collider other) { }
}
