#!/usr/bin/env bash
# Checks the format, builds and runs every test. The last line is "N passed, N failed"; a failed check or build and a
# test process that crashes or hangs each count as one failure.
set -uo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

results=artifacts/test-results
# A process holds one world at a time, so each assembly's test classes are dealt out to this many processes.
shards=${TEST_SHARDS:-4}
passed=0
failed=0

fail() {
    echo "FAILED: $1"
    failed=$((failed + 1))
}

finish() {
    echo "$passed passed, $failed failed"
    exit $((failed > 0))
}

# The window tests need a virtual display, software OpenGL and a way to move the pointer.
install_display() {
    local packages=(xvfb xauth xdotool libgl1 libgl1-mesa-dri) as_root=()
    command -v Xvfb >/dev/null && command -v xdotool >/dev/null &&
        { ! command -v dpkg >/dev/null || dpkg -s "${packages[@]}" >/dev/null 2>&1; } && return

    [ "$(id -u)" = 0 ] || as_root=(sudo -n)
    echo "Installing ${packages[*]}"
    {
        "${as_root[@]}" apt-get update
        "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y --no-install-recommends "${packages[@]}"
    } >"$results/install.log" 2>&1 && return

    tail -n 5 "$results/install.log"
    fail "install Xvfb, Mesa and xdotool (on Debian: apt-get install ${packages[*]}) and run this again"
    finish
}

# Prints one filter for each share of an assembly's test classes.
filters_of() {
    dotnet test "$1" --list-tests | sed -nE 's/^    ([[:alnum:]_.+]+\.)[[:alnum:]_]+(\(.*)?$/\1/p' | sort -u |
        awk -v shards="$shards" '
            { share = NR % shards; filters[share] = filters[share] (filters[share] ? "|" : "") "FullyQualifiedName~" $0 }
            END { for (share in filters) print filters[share] }'
}

# Prints how many tests of a run had an outcome.
count() {
    local number
    number=$(sed -nE "s/.*<Counters .* $2=\"([0-9]+)\".*/\1/p" "$results/$1.trx" 2>/dev/null)
    echo "${number:-0}"
}

rm -rf "$results"
mkdir -p "$results"
install_display

echo "Checking the format"
{ dotnet tool restore >/dev/null && dotnet csharpier check .; } || fail "format (run: dotnet csharpier format .)"

echo "Building"
./build.sh || { fail "build"; finish; }

echo "Testing"
runs=()
processes=()
for project in tests/*/*.csproj; do
    name=$(basename "$project" .csproj)
    assembly=artifacts/bin/$name/release/$name.dll
    filters=$(filters_of "$assembly") && [ -n "$filters" ] || fail "listing the tests of $name"
    for filter in $filters; do
        run=$name-${#runs[@]}
        dotnet test "$assembly" --filter "$filter" --results-directory "$results" --logger "trx;LogFileName=$run.trx" \
            --blame-hang-timeout 15m --blame-hang-dump-type none >"$results/$run.log" 2>&1 &
        runs+=("$run")
        processes+=($!)
    done
done

for i in "${!runs[@]}"; do
    run=${runs[i]}
    wait "${processes[i]}"
    status=$?
    passed=$((passed + $(count "$run" passed)))
    failed=$((failed + $(count "$run" failed)))
    if [ "$status" != 0 ] || [ "$(count "$run" passed)" = 0 ]; then
        cat "$results/$run.log"
        [ "$(count "$run" failed)" != 0 ] || fail "the test process $run did not finish"
    fi
done
finish
