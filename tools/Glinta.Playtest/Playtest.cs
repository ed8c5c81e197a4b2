namespace Glinta.Playtesting;

public sealed partial class Playtest;
