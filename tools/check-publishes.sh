#!/usr/bin/env bash
# Publishes the game self-contained and framework-dependent from this tree, one after the other and then again the
# other way round, and starts each publish; also checks that a Windows folder carries no native debug symbols.
# It takes several minutes, so ./test.sh leaves it out.
set -euo pipefail
cd "$(dirname "$0")/.."
out=$(mktemp -d)
trap 'rm -rf "$out"' EXIT

publish() {
    dotnet publish src/Desktop -c Release -nologo -v quiet "$@"
}

runs() {
    local version
    version=$("$1/Velmora3D" --version) || { echo "$1: the game does not start (exit code $?)" >&2; exit 1; }
    echo "$1: $version"
}

publish -r linux-x64 --self-contained -o "$out/self-contained"
publish -o "$out/framework-dependent"
runs "$out/self-contained"
runs "$out/framework-dependent"

publish -r linux-x64 --self-contained -o "$out/self-contained-again"
runs "$out/self-contained-again"
runs "$out/framework-dependent"
[[ -f "$out/self-contained-again/Velmora3D.r2r.dll" ]] || { echo "The self-contained publish lacks its composite image." >&2; exit 1; }

# Without its own host and code compiled ahead, a Windows folder needs nothing that this machine lacks.
publish -r win-x64 --no-self-contained -p:UseAppHost=false -p:PublishReadyToRun=false -o "$out/windows"
symbols=$(find "$out/windows" -name 'lib*.pdb')
[[ -z "$symbols" ]] || { echo "The Windows folder carries native debug symbols: $symbols" >&2; exit 1; }
echo "Both publishes run, in either order, and the Windows folder carries no native debug symbols."
