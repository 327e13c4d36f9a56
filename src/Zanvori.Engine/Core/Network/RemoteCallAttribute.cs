namespace Zanvori.Engine.Core.Network;

/// <summary>Marks a component method that the other phone may call by name.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class RemoteCallAttribute : Attribute;
