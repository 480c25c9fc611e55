namespace Sanzhao.Core.Control;

/// <summary>What the player is doing, which decides the keys and buttons that answer.</summary>
public enum GameMode { Anim, Normal, StartMenu, Menu, Window, DoubleWindow, Pop, Over, Plot, Battle }
