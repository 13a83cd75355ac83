namespace Tidepool.Engine.Storage;

/// <summary>Has <see cref="RecordJson"/> store a field that is not public.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class StoredAttribute : Attribute;
