namespace Sanzhao.Core.Control;

/// <summary>The nine scenes; a value is the scene's number and its name is the scene's name.</summary>
public enum SceneName { Start, Main, Battle, Main2, Main3, Main4, Main5, Main7, Ending, Null = 100 }
