#!/usr/bin/env bash
# Builds, checks formatting, and runs the tests and the playtests, the real window included.
set -uo pipefail
cd "$(dirname "$0")"
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1 MSBUILDDISABLENODEREUSE=1

passed=0
failed=0

# Runs a command and counts it as one check.
check() {
    echo "== $*"
    if "$@"; then
        passed=$((passed + 1))
    else
        failed=$((failed + 1))
        echo "FAILED: $*"
        return 1
    fi
}

finish() {
    echo "$passed passed, $failed failed"
    exit $((failed > 0))
}

# The window tests need an X server with software OpenGL, and a tool that clicks.
install_window_tools() {
    local packages=(xvfb xauth xdotool libgl1 libgl1-mesa-dri libglx-mesa0 libxcursor1 libxi6 libxinerama1 libxrandr2)
    command -v apt-get >/dev/null || return 0
    dpkg -s "${packages[@]}" >/dev/null 2>&1 && return 0

    local as_root=()
    [ "$(id -u)" -eq 0 ] || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq &&
        "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${packages[@]}" >/dev/null
}

with_display() {
    if [ "$(uname)" = Linux ] && [ -z "${DISPLAY:-}" ]; then
        xvfb-run --auto-servernum --server-args='-screen 0 1280x1200x24' "$@"
    else
        "$@"
    fi
}

# Adds every test to the counts. A run that dies without naming a failed test counts as one failure.
run_tests() {
    local results=artifacts/test-results
    rm -rf "$results"
    with_display dotnet test Rolvex.slnx --no-build --logger trx --results-directory "$results"
    local status=$? good bad
    good=$(cat "$results"/*.trx | grep -c '<UnitTestResult .*outcome="Passed"')
    bad=$(cat "$results"/*.trx | grep -c '<UnitTestResult .*outcome="Failed"')
    if [ "$bad" -eq 0 ] && { [ "$status" -ne 0 ] || [ "$good" -eq 0 ]; }; then
        bad=1
    fi
    passed=$((passed + good))
    failed=$((failed + bad))
}

playtest() {
    check with_display dotnet run --no-build --project tools/Rolvex.Playtest -- "$@"
}

install_window_tools && dotnet tool restore >/dev/null || { failed=1; finish; }
check dotnet build Rolvex.slnx --verbosity quiet || finish
check dotnet csharpier check .
run_tests
playtest physics
playtest race --tutorial
for track in 0 1 2; do
    playtest race --massive "$track"
done
playtest tracks --seed 1
playtest shots artifacts/shots
playtest bench
playtest campaign --levels 40
playtest monkey --minutes 30
playtest kills --times 200
finish
