#!/usr/bin/env bash
# Checks the format, builds and runs every test. The last line is "N passed, N failed"; a failed check or build and a
# test process that crashes or hangs each count as one failure.
set -uo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

results=artifacts/test-results
# A process holds one world at a time, so each assembly's test classes are dealt out to this many processes.
shards=${TEST_SHARDS:-4}
# The seconds that each test class took in a recent run, by which the classes are dealt; "./test.sh --refresh-timings"
# writes it anew from this run.
timings=tests/class-seconds.txt
# What a class with no timing, such as a new one, is reckoned to take.
unknown_seconds=5
case "${1:-}" in
"") refresh=false ;;
--refresh-timings) refresh=true ;;
*)
    echo "usage: ./test.sh [--refresh-timings]" >&2
    exit 2
    ;;
esac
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

# Prints one filter for each share of an assembly's test classes. The longest class goes first, each onto the share
# that has the fewest seconds so far, so that no share waits long on one slow class dealt beside many others.
filters_of() {
    local classes
    classes=$(dotnet test "$1" --list-tests) || return
    {
        sed 's/^/timing /' "$timings" 2>/dev/null
        sed -nE 's/^    ([[:alnum:]_.+]+)\.[[:alnum:]_]+(\(.*)?$/class \1/p' <<<"$classes" | sort -u
    } |
        awk -v unknown="$unknown_seconds" '
            $1 == "timing" { seconds[$2] = $3; next }
            { print ($2 in seconds ? seconds[$2] : unknown), $2 }' |
        sort -k1,1gr -k2,2 |
        awk -v shards="$shards" '
            {
                least = 0
                for (share = 1; share < shards; share++)
                    if (load[share] < load[least]) least = share
                load[least] += $1
                filters[least] = filters[least] (filters[least] ? "|" : "") "FullyQualifiedName~" $2 "."
            }
            END { for (share in filters) print filters[share] }'
}

# Prints the seconds that each test class took in this run, from the results of every process.
timings_of_run() {
    cat "$results"/*.trx 2>/dev/null |
        sed -nE 's/.*<UnitTestResult [^>]*testName="([^"(]+)[^"]*"[^>]* duration="([0-9]+):([0-9]+):([0-9.]+)".*/\1 \2 \3 \4/p' |
        awk '{ sub(/\.[^.]+$/, "", $1); seconds[$1] += $2 * 3600 + $3 * 60 + $4 }
            END { for (name in seconds) printf "%s %.1f\n", name, seconds[name] }'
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

# The run's timings come first, so that they win; a class that did not run this time keeps its old one.
if $refresh; then
    { timings_of_run; cat "$timings" 2>/dev/null; } | awk '!seen[$1]++' | sort >"$results/class-seconds.txt" &&
        mv "$results/class-seconds.txt" "$timings"
fi
finish
