namespace Baseball.Game.State;

public enum ScenePlace { Derby = 0, CountMatch = 30 }

/// <summary>A match on the local network counts as single play: each machine judges its own game.</summary>
public enum SceneType { SinglePlay = 0, CloudRoom = 1 }

public enum Role { Batting = 1, Pitching = 2 }

/// <summary>A player's place in a two-player match. The master, or network host, is the blue team and bats first.</summary>
public enum NetSlot { None = 0, Master = 1, Guest = 2 }

public enum SpecialBall { Normal = 0, Fireball = 1, Breaking = 2 }
