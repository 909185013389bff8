namespace BrainBridge.Data;

/// <summary>What a table field holds. Pictures and templates are held by name, for the scene content.</summary>
public enum FieldKind
{
    Int,
    Float,
    String,
    Bool,
    Picture,
    Template,
    Relation,
}
