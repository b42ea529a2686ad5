/*
 * If and IfNot compare the value with zero, ignoring the threshold.
 */
namespace ZombieShawarma.Engine;

public enum AnimatorConditionMode { If, IfNot, Equals, NotEqual, Greater, Less }
