#!/usr/bin/env bash
# Builds and runs the playtest tool; ./playtest.sh --help lists its commands.
set -euo pipefail
root=$(dirname "$0")
"$root/build.sh" tools/Playtest
exec dotnet "$root/artifacts/bin/Playtest/release/Playtest.dll" "$@"
