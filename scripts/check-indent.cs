#:package Microsoft.CodeAnalysis.CSharp

// Finds lines that start at the left margin inside a type, which the formatter lets through in collection expressions and
// some initializers. Only using directives, the namespace, attributes and the types themselves, with their braces, and
// top-level statements, with their brackets, begin there. Usage, from the project's root: dotnet run scripts/check-indent.cs [FOLDER...]
// Prints each such line and exits with 1 if there is one.

using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Text;

string[] folders = args.Length > 0 ? args : ["src", "tests", "benchmarks", "scripts"];
CSharpParseOptions options = new(LanguageVersion.Preview, DocumentationMode.None, SourceCodeKind.Regular, ["DEBUG", "TRACE"]);
int faults = 0;
foreach (string file in folders.Where(Directory.Exists)
    .SelectMany(folder => Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories))
    .Where(file => !file.Split(Path.DirectorySeparatorChar).Any(part => part is "obj" or "bin" or "artifacts"))
    .Order(StringComparer.Ordinal))
{
    SourceText text = SourceText.From(File.ReadAllText(file));
    SyntaxNode root = CSharpSyntaxTree.ParseText(text, options, file).GetRoot();
    foreach (SyntaxToken token in root.DescendantTokens())
    {
        LinePosition start = text.Lines.GetLinePosition(token.SpanStart);
        if (start.Character == 0 && !token.IsMissing && IsInside(token))
        {
            Console.WriteLine($"{file}:{start.Line + 1}: this line should be indented: {text.Lines[start.Line].ToString().Trim()}");
            faults++;
        }
    }
}
if (faults > 0)
    Console.WriteLine($"{faults} lines begin at the left margin inside a type or a statement.");
return faults > 0 ? 1 : 0;

// Whether a token lies within a type's or a block namespace's braces, or continues a top-level statement.
static bool IsInside(SyntaxToken token)
{
    foreach (SyntaxNode node in token.Parent!.AncestorsAndSelf())
    {
        switch (node)
        {
            case InterpolatedStringExpressionSyntax:
                return false;
            case BaseTypeDeclarationSyntax type when Between(token, type.OpenBraceToken, type.CloseBraceToken):
            case NamespaceDeclarationSyntax space when Between(token, space.OpenBraceToken, space.CloseBraceToken):
            case GlobalStatementSyntax statement when token != statement.GetFirstToken()
                && !token.IsKind(SyntaxKind.OpenBraceToken) && !token.IsKind(SyntaxKind.CloseBraceToken)
                && !token.IsKind(SyntaxKind.OpenBracketToken) && !token.IsKind(SyntaxKind.CloseBracketToken):
                return true;
        }
    }
    return false;
}

static bool Between(SyntaxToken token, SyntaxToken open, SyntaxToken close) =>
    !open.IsMissing && token.SpanStart > open.SpanStart && token.SpanStart < close.SpanStart;
