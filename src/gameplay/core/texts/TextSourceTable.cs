/*
 * Pairs one text with its uppercase flag, compared by value.
 */
namespace Vantor.Systems;

public readonly record struct TextSourceTable(string Text, bool IsUppercase);
