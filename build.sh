#!/usr/bin/env bash
# Builds a project, or with no argument the whole solution, and is silent unless that fails. With --publish DIR first,
# it publishes the project for this machine into DIR instead, compiled ahead: the build that play.sh starts, and the
# playtest tool's for its bench, which measures what a player runs.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

if ! command -v dotnet >/dev/null; then
    echo "Vexhold needs the .NET 10 SDK, and there is no dotnet on the PATH." >&2
    exit 1
fi
verb=(build)
if [ "${1:-}" = --publish ]; then
    verb=(publish --use-current-runtime --no-self-contained -o "$2")
    shift 2
    # x86-64-v3's instructions, where this processor has them all, so that the code compiled ahead is kept at start.
    if [ -r /proc/cpuinfo ] && [ "$(uname -m)" = x86_64 ] &&
        (for flag in avx2 bmi1 bmi2 fma movbe abm f16c; do grep -qw "$flag" /proc/cpuinfo || exit 1; done); then
        verb+=(-p:InstructionSet=x86-64-v3)
    fi
fi
[ -d artifacts/bin ] || [ ! -t 2 ] || echo "Building for the first time..." >&2
if ! output=$(dotnet "${verb[@]}" "$@" -c Release -v quiet 2>&1); then
    echo "$output" >&2
    exit 1
fi
