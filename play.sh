#!/usr/bin/env bash
# Builds and starts the game: ./play.sh [--scene NAME] [--data-dir DIR] [--touch]
set -euo pipefail
root=$(dirname "$0")
"$root/build.sh" src/App
exec dotnet "$root/artifacts/bin/App/release/Vexhold.dll" "$@"
