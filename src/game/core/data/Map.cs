namespace Sanzhao.Core.Data;

/// <summary>The regions of the world, in the order the story reaches them.</summary>
public enum Map { Null, 安永镇, 江陵, 姑苏, 宋夏边境, 兴庆府, 梦回 }
