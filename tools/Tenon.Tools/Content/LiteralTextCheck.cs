using System.IO;
using System.Xml.Linq;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Operations;

namespace Tenon.Tools;

/// <summary>
/// Finds words that the game's code writes out and that reach the screen: a literal or an interpolation with letters in it that
/// ends up in a label, a text field or a toast, and would read the same in every language. What goes only to the log is left alone.
/// </summary>
/// <remarks>
/// The code is compiled, not searched. The words are followed through choices, joins and interpolations to the argument or the
/// assignment that takes them; a parameter that hands its value on to the screen counts as the screen, so any helper that puts its
/// argument into a label is followed too, however many calls deep.
/// </remarks>
internal sealed class LiteralTextCheck
{
    /// <summary>The projects compiled together: the game, and the engine that its texts go through.</summary>
    private static readonly string[] Projects = ["Tenon.Engine", "Tenon.Game"];

    /// <summary>The project whose words are checked.</summary>
    private const string CheckedProject = "Tenon.Game";

    /// <summary>
    /// Errors of this compilation that the real build does not have, and that hide no words: the regular expressions' generator
    /// does not run here, so their partial methods have no body; and the libraries beside the tool are their runtime builds,
    /// which mark as obsolete some members that the reference builds do not.
    /// </summary>
    private static readonly string[] HarmlessErrors = ["CS8795", "CS0619"];

    private readonly CSharpCompilation compilation;
    private readonly HashSet<ISymbol> screens = new(SymbolEqualityComparer.Default);

    /// <param name="root">The folder of the solution.</param>
    /// <param name="extra">Files to check as if they were part of the game, by name.</param>
    public LiteralTextCheck(string root, IReadOnlyDictionary<string, string>? extra = null)
    {
        var options = new CSharpParseOptions(LanguageVersion.Preview);
        var files = Projects
            .SelectMany(project => Directory.EnumerateFiles(Path.Combine(root, "src", project), "*.cs", SearchOption.AllDirectories))
            .Where(file => !file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}", StringComparison.Ordinal))
            .Select(file => (Path: Path.GetRelativePath(root, file), Code: File.ReadAllText(file)))
            .Concat((extra ?? new Dictionary<string, string>()).Select(file => (Path: Path.Combine("src", CheckedProject, file.Key), Code: file.Value)));
        var trees = files.Select(file => CSharpSyntaxTree.ParseText(file.Code, options, file.Path))
            .Append(CSharpSyntaxTree.ParseText(GlobalUsings(root), options, "GlobalUsings.cs"));
        compilation = CSharpCompilation.Create(
            "Words", trees, References(), new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, allowUnsafe: true,
                nullableContextOptions: NullableContextOptions.Enable));

        INamedTypeSymbol label = compilation.GetTypeByMetadataName("Tenon.Engine.Label")!;
        INamedTypeSymbol field = compilation.GetTypeByMetadataName("Tenon.Engine.TextField")!;
        screens.UnionWith([.. label.GetMembers("Text"), .. field.GetMembers("Text")]);
        screens.UnionWith(label.InstanceConstructors.SelectMany(constructor => constructor.Parameters.Take(1)));
        FollowHelpers();
    }

    /// <summary>Code that does not compile can hide words from the check, so its errors come first.</summary>
    public IEnumerable<string> Problems() => compilation.GetDiagnostics()
        .Where(diagnostic => diagnostic.Severity == DiagnosticSeverity.Error && !HarmlessErrors.Contains(diagnostic.Id))
        .Select(error => $"The words cannot be followed through {error}.")
        .Concat(ShownWords());

    private IEnumerable<string> ShownWords() =>
        from tree in compilation.SyntaxTrees.AsParallel().AsOrdered()
        where tree.FilePath.StartsWith(Path.Combine("src", CheckedProject), StringComparison.Ordinal)
        let model = compilation.GetSemanticModel(tree)
        from words in WordsIn(model)
        where Taker(model, words) is { } taker && screens.Contains(taker)
        let line = words.GetLocation().GetLineSpan().StartLinePosition.Line + 1
        select $"{tree.FilePath}:{line} shows {words} in every language; give it a key in the languages' files.";

    /// <summary>
    /// Marks every parameter that passes its value on to the screen, and every method whose result goes there, until no more are
    /// found.
    /// </summary>
    private void FollowHelpers()
    {
        var parameterNames = compilation.SyntaxTrees
            .SelectMany(tree => tree.GetRoot().DescendantNodes().OfType<ParameterSyntax>())
            .Select(parameter => parameter.Identifier.ValueText)
            .ToHashSet();
        var handOns = (
            from tree in compilation.SyntaxTrees.AsParallel()
            let model = compilation.GetSemanticModel(tree)
            from expression in tree.GetRoot().DescendantNodes().OfType<ExpressionSyntax>()
            where expression is InvocationExpressionSyntax || (expression is IdentifierNameSyntax name && parameterNames.Contains(name.Identifier.ValueText))
            let symbol = model.GetSymbolInfo(expression).Symbol
            where symbol is IParameterSymbol { Type.SpecialType: SpecialType.System_String or SpecialType.System_Object }
                || symbol is IMethodSymbol { ReturnType.SpecialType: SpecialType.System_String, DeclaringSyntaxReferences.Length: > 0 }
            let taker = Taker(model, expression)
            where taker != null
            select (Giver: symbol.OriginalDefinition, Taker: taker)).ToList();

        bool isGrowing = true;
        while (isGrowing)
        {
            isGrowing = false;
            foreach (var (giver, _) in handOns.Where(handOn => screens.Contains(handOn.Taker)))
            {
                isGrowing |= screens.Add(giver);
            }
        }
    }

    /// <summary>The literals and interpolations with letters of their own, and the names of constants that hold such words.</summary>
    private static IEnumerable<ExpressionSyntax> WordsIn(SemanticModel model) =>
        model.SyntaxTree.GetRoot().DescendantNodes().OfType<ExpressionSyntax>().Where(expression => expression switch
        {
            LiteralExpressionSyntax literal => literal.IsKind(SyntaxKind.StringLiteralExpression) && HasLetters(literal.Token.ValueText),
            InterpolatedStringExpressionSyntax interpolated =>
                interpolated.Contents.OfType<InterpolatedStringTextSyntax>().Any(text => HasLetters(text.TextToken.ValueText)),
            IdentifierNameSyntax name => model.GetSymbolInfo(name).Symbol is IFieldSymbol { ConstantValue: string field } && HasLetters(field)
                || model.GetSymbolInfo(name).Symbol is ILocalSymbol { ConstantValue: string local } && HasLetters(local),
            _ => false,
        });

    private static bool HasLetters(string text) => text.Any(char.IsLetter);

    /// <summary>
    /// Follows a value up through what keeps it whole, to what takes it: a parameter, a property, or the method that returns it.
    /// </summary>
    private static ISymbol? Taker(SemanticModel model, ExpressionSyntax value)
    {
        SyntaxNode node = value;
        while (true)
        {
            SyntaxNode? parent = node.Parent;
            switch (parent)
            {
                case ParenthesizedExpressionSyntax or CastExpressionSyntax or InterpolationSyntax or InterpolatedStringExpressionSyntax
                    or SwitchExpressionSyntax or PostfixUnaryExpressionSyntax:
                case ConditionalExpressionSyntax conditional when node != conditional.Condition:
                case BinaryExpressionSyntax binary when binary.IsKind(SyntaxKind.AddExpression) || binary.IsKind(SyntaxKind.CoalesceExpression):
                case SwitchExpressionArmSyntax arm when node == arm.Expression:
                    node = parent;
                    break;
                case MemberAccessExpressionSyntax { Parent: InvocationExpressionSyntax call } access
                    when node == access.Expression && IsStringMaking(model.GetSymbolInfo(call).Symbol):
                    node = call;
                    break;
                case ArgumentSyntax argument:
                    if (model.GetOperation(argument) is not IArgumentOperation { Parameter: { } parameter })
                    {
                        return null;
                    }

                    if (!IsStringMaking(parameter.ContainingSymbol) || argument.Parent?.Parent is not ExpressionSyntax made)
                    {
                        return parameter.OriginalDefinition;
                    }

                    node = made;
                    break;
                case AssignmentExpressionSyntax assignment when node == assignment.Right:
                    return model.GetSymbolInfo(assignment.Left).Symbol?.OriginalDefinition;
                case EqualsValueClauseSyntax { Parent: ParameterSyntax declared }:
                    return model.GetDeclaredSymbol(declared)?.OriginalDefinition;
                case ArrowExpressionClauseSyntax or ReturnStatementSyntax:
                    return Returner(model, parent)?.OriginalDefinition;
                default:
                    return null;
            }
        }
    }

    /// <summary>Whether a method of strings makes a string of its own from the one that it is given, as an upper case or a join does.</summary>
    private static bool IsStringMaking(ISymbol? method) =>
        method is IMethodSymbol { ContainingType.SpecialType: SpecialType.System_String, ReturnType.SpecialType: SpecialType.System_String };

    /// <summary>The method that gives back the value of a return or an expression body, if it is a method's own.</summary>
    private static ISymbol? Returner(SemanticModel model, SyntaxNode giving) =>
        giving.Ancestors().FirstOrDefault(node => node is BaseMethodDeclarationSyntax or LocalFunctionStatementSyntax
            or AnonymousFunctionExpressionSyntax or AccessorDeclarationSyntax or PropertyDeclarationSyntax) switch
        {
            BaseMethodDeclarationSyntax method => model.GetDeclaredSymbol(method),
            LocalFunctionStatementSyntax local => model.GetDeclaredSymbol(local),
            _ => null,
        };

    /// <summary>The usings that the projects' files give every source file.</summary>
    private static string GlobalUsings(string root) => string.Concat(
        from file in new[] { "Directory.Build.props" }.Concat(Projects.Select(project => Path.Combine("src", project, project + ".csproj")))
        from item in XDocument.Load(Path.Combine(root, file)).Descendants("Using")
        let alias = (string?)item.Attribute("Alias")
        select alias == null ? $"global using {item.Attribute("Include")!.Value};\n" : $"global using {alias} = {item.Attribute("Include")!.Value};\n");

    /// <summary>The runtime's assemblies and the libraries beside this tool, but not the game's own, which are compiled here.</summary>
    private static IEnumerable<MetadataReference> References() =>
        ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
        .Concat(Directory.EnumerateFiles(AppContext.BaseDirectory, "*.dll"))
        .Where(path => !Path.GetFileName(path).StartsWith("Tenon.", StringComparison.Ordinal))
        .DistinctBy(Path.GetFileName)
        .Select(path => MetadataReference.CreateFromFile(path));
}
