namespace Sanzhao.Core.State;

/// <summary>The two kinds of hall that teach a manual.</summary>
public enum TrainWindowType { 武馆, 寒潭 }
