namespace Tenon.Engine;

/// <summary>Registers every <see cref="Template"/> that a static method yields. It runs once a process, with no runtime.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplateSetAttribute : Attribute;
