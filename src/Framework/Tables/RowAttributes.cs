namespace Tidepool.Framework.Tables;

/// <summary>Marks the one property of a row that is its key.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class EEKeyPropertyAttribute : Attribute;

/// <summary>What a column means, for whoever edits the table.</summary>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = true)]
public sealed class EECommentAttribute(string text) : Attribute
{
    public readonly string content = text;
}
