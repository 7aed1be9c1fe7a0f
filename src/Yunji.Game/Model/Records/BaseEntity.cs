namespace Yunji.Game;

/// <summary>The root of every record with an id. Class names are stored in saves, so renaming a record class breaks them.</summary>
public class BaseEntity : IRecord
{
    public string id;

    public BaseEntity() => id = $"{GetType().Name}_{Util.RandomID()}";

    public override string ToString() => Util.ToJson(this);

    /// <summary>A shallow copy: lists and nested records are shared. <see cref="Util.Clone"/> makes a deep one.</summary>
    public virtual BaseEntity Clone() => (BaseEntity)MemberwiseClone();
}
