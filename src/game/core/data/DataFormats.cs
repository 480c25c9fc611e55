namespace Sanzhao.Core.Data;

// Each data file is one object whose only key holds the records. The list stays null when a file lacks that key.

public sealed class SuppliesFormat
{
    public List<SupplyInfo>? items;
}

public sealed class CardFormat
{
    public List<CardInfo>? cards;
}

public sealed class StatFormat
{
    public List<StatInfo>? stats;
}

public sealed class SpecialFormat
{
    public List<SpecialInfo>? items;
}

public sealed class AccFormat
{
    public List<AccInfo>? items;
}

public sealed class FellowFormat
{
    public List<FellowInfo>? fellows;
}

public sealed class FactionFormat
{
    public List<FactionInfo>? facs;
}

public sealed class AllMonsterBoostInfos
{
    public List<MonsterBoostInfo>? infos;
}
