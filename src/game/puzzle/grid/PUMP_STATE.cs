namespace OrbitSnap.Puzzle;

/// <summary>The phase that a turn-phase object reports.</summary>
public enum PUMP_STATE { PLAY, IDLE, WAIT, DROP, MATCH, CLOUD, SPIKE, END, CLEAR, FAIL }
