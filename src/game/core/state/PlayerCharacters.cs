namespace Sanzhao.Core.State;

/// <summary>The traits that the hero's choices strengthen.</summary>
public enum PlayerCharacters { Null, 心慈好善, 嫉恶如仇, 穷理尽性 }
