using BrainBridge.Engine.Core;

namespace BrainBridge.Data;

/// <summary>
/// One character look: its look template, unlock league, rarity, how it is obtained, portrait and spell.
/// </summary>
public sealed class E_CHARACTER_SHOP : TableEntity<E_CHARACTER_SHOP>, ITableEntity<E_CHARACTER_SHOP>
{
    public const string TableName = "CHARACTER_SHOP";

    private const int CharIdField = 0;
    private const int CharVisualTemplateField = 1;
    private const int CharUnlockLevelField = 2;
    private const int RareLevelField = 3;
    private const int ForRewardField = 4;
    private const int CharAvatarField = 5;
    private const int SpellField = 6;

    private E_CHARACTER_SHOP(DataTable table, int index)
        : base(table, index)
    {
    }

    public static TableSchema Schema { get; } = new(TableName, new Factory(),
        new FieldSchema("charId", FieldKind.Int),
        new FieldSchema("charVisualTemplate", FieldKind.Template),
        new FieldSchema("charUnlockLevel", FieldKind.Int),
        new FieldSchema("rareLevel", FieldKind.Int),
        new FieldSchema("forReward", FieldKind.Bool),
        new FieldSchema("CharAvatar", FieldKind.Picture),
        new FieldSchema("spell", FieldKind.Relation, E_SPELLS.TableName));

    public int f_charId
    {
        get => GetInt(CharIdField);
        set => Set(CharIdField, value);
    }

    /// <summary>The look template, from the scene content.</summary>
    public Template? f_charVisualTemplate => GetTemplate(CharVisualTemplateField);

    public int f_charUnlockLevel
    {
        get => GetInt(CharUnlockLevelField);
        set => Set(CharUnlockLevelField, value);
    }

    public int f_rareLevel
    {
        get => GetInt(RareLevelField);
        set => Set(RareLevelField, value);
    }

    public bool f_forReward
    {
        get => GetBool(ForRewardField);
        set => Set(ForRewardField, value);
    }

    /// <summary>Name of the picture, as the engine draws sprites by name.</summary>
    public string? f_CharAvatar => GetPicture(CharAvatarField);

    /// <summary>The row of SPELLS this points to, or none.</summary>
    public E_SPELLS? f_spell
    {
        get => GetRelation<E_SPELLS>(SpellField);
        set => SetRelation(SpellField, value);
    }

    /// <summary>Makes the records of this table as its rows are added.</summary>
    public sealed class Factory : IEntityFactory
    {
        public TableEntity Create(DataTable table, string rowName) =>
            Create(table, rowName, TableIds.ForRow(table.Name, rowName));

        public TableEntity Create(DataTable table, string rowName, Guid rowId)
        {
            var record = new E_CHARACTER_SHOP(table, table.AddRow(rowName, rowId));
            table.AttachRecord(record);
            return record;
        }
    }
}
