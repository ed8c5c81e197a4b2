/*
 * Declares an empty value type, so all its values are equal.
 */
namespace Glinta.Engine;

public readonly struct Wait;
