namespace Glinta;

/// <summary>The floor of a cell: a hole, a gap that pieces fall through but never rest in, or a playable tile.</summary>
public enum TILE_TYPE { NONE, PASS_THROUGH, LIGHT_TILE, DARD_TILE }

/// <summary>The waffle under a piece; the value is the number of layers left.</summary>
public enum WAFFLE_TYPE { NONE, WAFFLE_1, WAFFLE_2, WAFFLE_3 }

/// <summary>The ice over a piece; the value is the number of layers left.</summary>
public enum ICEBLOCK_TYPE { NONE, ICEBLOCK_1, ICEBLOCK_2, ICEBLOCK_3 }

/// <summary>The cage that holds a piece in its cell.</summary>
public enum CAGE_TYPE { NONE, CAGE_1 }

/// <summary>The water bubble on a cell.</summary>
public enum BUBBLE_TYPE { NONE, BUBBLE_1 }
