namespace Sanzhao.Core.Data;

/// <summary>The tabs of the glossary.</summary>
public enum KeyWordType { BattleAttr, NormalAttr }

/// <summary>A term of the glossary and its explanation.</summary>
public sealed record KeyWordInfo(KeyWordType type, string keyWord, string des);
