// Floods a running server from outside addresses, as a web server in front names them, and prints what another player meets
// meanwhile. It measures; it passes or fails nothing. `node server/flood.js http://127.0.0.1:1337/parse/`
//
// 1. One player with a whole map asks for all of its scores, 256 finds at a time, for 25 seconds.
// 2. The same player asks for a leaderboard of 51 players, 128 at a time, for 25 seconds.
// 3. From 64 networks, each its own /64 (and /48), four at a time each, each with a player of its own and a new one when
//    it is turned away: finds of that whole map, the leaderboard, finds that are refused (`count=1`), `/batch`, and bodies
//    past the largest.
// Through all of them, another player logs in from another address every 50 ms.
// 4. Finds with fresh session tokens of 15 kB, 100,000 from 256 networks; with FLOOD_SERVER_PID, the server's memory
//    before and after.
// 5. Ten new players behind one address make their first logins together, as a new device does: each level's score is
//    looked for and then made, one request at a time, and a request turned away is sent again when the server says.

import { createHash, randomBytes } from 'node:crypto';
import { readFileSync } from 'node:fs';

const server = new URL(process.argv[2] ?? 'http://127.0.0.1:1337/parse/');
if (!['127.0.0.1', 'localhost', '[::1]'].includes(server.hostname)) throw new Error('The flood goes to this computer only.');
const levels = 600;
const seconds = Number(process.env.FLOOD_SECONDS ?? 25);
const mostRequests = 1_000_000;
let sent = 0;

const ask = async (method, path, { body, session, from } = {}) => {
  if (++sent > mostRequests) throw new Error(`More than ${mostRequests} requests.`);
  const headers = { 'X-Parse-Application-Id': 'glintamatch3_vlmr', 'Content-Type': 'application/json' };
  if (session) headers['X-Parse-Session-Token'] = session;
  if (from) headers['X-Forwarded-For'] = from;
  const started = performance.now();
  try {
    const answer = await fetch(new URL(path, server), {
      method, headers, body: body && JSON.stringify(body), signal: AbortSignal.timeout(10_000),
    });
    const text = await answer.text();
    return { status: answer.status, text, after: answer.headers.get('retry-after'), ms: performance.now() - started };
  } catch (error) {
    return { status: 0, text: String(error.cause?.code ?? error.cause?.message ?? error.message), ms: performance.now() - started };
  }
};

const player = async (from) => {
  const secret = randomBytes(32).toString('hex');
  const id = BigInt(`0x${createHash('sha256').update(secret).digest('hex').slice(0, 14)}`).toString();
  const answer = await ask('POST', 'users', { body: { authData: { facebook: { id, access_token: secret } } }, from });
  const { objectId, sessionToken } = JSON.parse(answer.text);
  return { id, user: objectId, session: sessionToken, pointer: { __type: 'Pointer', className: '_User', objectId } };
};

const find = (className, where, more = '') => `classes/${className}?where=${encodeURIComponent(JSON.stringify(where))}${more}`;
const score = (who, level) => ({
  userid: who.pointer, fbID: who.id, level, score: 1000, stars: 1,
  ACL: { '*': { read: true }, [who.user]: { read: true, write: true } },
});

const percentile = (values, share) => [...values].sort((a, b) => a - b)[Math.min(values.length - 1, Math.floor(values.length * share))];
const count = (answers) => {
  const statuses = new Map();
  for (const { status, text } of answers) statuses.set(status, { times: (statuses.get(status)?.times ?? 0) + 1, text });
  return [...statuses].map(([status, { times, text }]) => `${status || 'no answer'}: ${times}${status === 200 || status === 429 ? '' : ` ${text.slice(0, 80)}`}`);
};

/** Sends the request `at` a time until the time is up, while another player logs in from another address. */
async function flood(name, request, at) {
  const until = performance.now() + seconds * 1000;
  const answers = [];
  const logins = [];
  const flooding = Array.from({ length: at }, async (_, worker) => {
    while (performance.now() < until && sent < mostRequests - 10_000) answers.push(await request(worker));
  });
  const neighbour = (async () => {
    for (let i = 0; performance.now() < until; i++) {
      const started = performance.now();
      const answer = await player(`198.51.100.${10 + (i % 200)}`).then(() => 'ok', () => 'failed');
      logins.push({ answer, ms: performance.now() - started });
      await new Promise((next) => setTimeout(next, 50));
    }
  })();
  await Promise.all([...flooding, neighbour]);
  const times = logins.map((login) => login.ms);
  console.log(`${name}: ${answers.length} requests (${count(answers).join(', ')});`,
    `another player's ${logins.length} logins: p50 ${percentile(times, 0.5).toFixed(1)} ms, p99 ${percentile(times, 0.99).toFixed(1)} ms,`,
    `slowest ${Math.max(...times).toFixed(1)} ms, ${logins.filter((login) => login.answer !== 'ok').length} failed`);
}

/** A new device's first login: each level's score looked for and then made, each request sent again while it is turned away. */
async function firstLogin(from) {
  const who = await player(from);
  let [stored, waited] = [0, 0];
  const patiently = async (method, path, body) => {
    for (let tries = 0; tries < 50; tries++) {
      const answer = await ask(method, path, { body, session: who.session, from });
      if (answer.status !== 429) return answer;
      waited += Number(answer.after ?? 1);
      await new Promise((next) => setTimeout(next, Number(answer.after ?? 1) * 1000));
    }
    return { status: 429 };
  };
  await patiently('GET', find('playerdata', { userid: who.pointer }, '&limit=1'));
  for (let level = 1; level <= levels; level++) {
    await patiently('GET', find('FBUserScore', { userid: who.pointer, level }, '&limit=1000'));
    if ((await patiently('POST', 'classes/FBUserScore', score(who, level))).status === 201) stored++;
  }
  const all = await patiently('GET', find('FBUserScore', { userid: who.pointer }, '&limit=1000&order=level'));
  return { stored, read: JSON.parse(all.text || '{"results":[]}').results?.length, waited };
}

const flooder = await player('203.0.113.7');
console.log(`Storing a whole map of ${levels} scores…`);
for (let level = 1; level <= levels; level++) await ask('POST', 'classes/FBUserScore', { body: score(flooder, level), session: flooder.session });

await flood('Whole-map finds, 256 at a time', () =>
  ask('GET', find('FBUserScore', { userid: flooder.pointer }, '&limit=1000&order=level'), { session: flooder.session, from: '203.0.113.7' }), 256);

const leader = await player('203.0.113.8');
const friends = await Promise.all(Array.from({ length: 50 }, (_, i) => player(`192.0.2.${i + 1}`)));
const named = { fbID: { $in: [leader.id, ...friends.map((friend) => friend.id)] }, level: 7 };
await flood('Leaderboards of 51 players, 128 at a time', () =>
  ask('GET', find('FBUserScore', named, '&limit=5&order=-score&include=userid'), { session: leader.session, from: '203.0.113.8' }), 128);

const networks = await Promise.all(Array.from({ length: 64 }, async (_, i) => {
  const from = `2001:db8:${(0x100 + i).toString(16)}::1`;
  return { from, player: await player(from) };
}));
// A worker whose session has spent its budget goes on with a new account, as anybody may make one.
const fromNetworks = (path, options = {}) => {
  const players = [];
  return async (worker) => {
    const { from, player: first } = networks[worker % networks.length];
    const answer = await ask(options.method ?? 'GET', path, { session: (players[worker] ??= first).session, from, body: options.body });
    if (answer.status === 429) players[worker] = await player(from).then((next) => (next.session ? next : players[worker]), () => players[worker]);
    return answer;
  };
};
const many = 4 * networks.length;
await flood('Whole-map finds from 64 networks', fromNetworks(find('FBUserScore', { userid: flooder.pointer }, '&limit=1000&order=level')), many);
await flood('Leaderboards from 64 networks', fromNetworks(find('FBUserScore', named, '&limit=5&order=-score&include=userid')), many);
await flood('Refused finds (count=1) from 64 networks', fromNetworks(find('FBUserScore', { userid: flooder.pointer }, '&count=1')), many);
await flood('/batch from 64 networks', fromNetworks('batch', { method: 'POST', body: { requests: [] } }), many);
await flood('Bodies of 20 kB from 64 networks', fromNetworks('classes/FBUserScore', { method: 'POST', body: { Platform: 'x'.repeat(20_000) } }), many);

const memory = () => {
  if (!process.env.FLOOD_SERVER_PID) return undefined;
  const status = readFileSync(`/proc/${process.env.FLOOD_SERVER_PID}/status`, 'utf8');
  return Number(/VmRSS:\s+(\d+)/.exec(status)[1]) / 1024;
};
const before = memory();
const strangers = [];
await Promise.all(Array.from({ length: 256 }, async (_, worker) => {
  for (let i = worker; i < 100_000; i += 256) {
    const session = `r:${randomBytes(16).toString('hex')}${'t'.repeat(15_000)}`;
    const from = `2001:db8:${(0x1000 + (i % 256)).toString(16)}::1`;
    strangers.push(await ask('GET', find('playerdata', { userid: networks[0].player.pointer }), { session, from }));
  }
}));
const after = memory();
console.log(`100,000 finds with fresh tokens of 15 kB from 256 networks (${count(strangers).join(', ')})`,
  before === undefined ? '' : `: the server's memory from ${before.toFixed(0)} to ${after.toFixed(0)} MB`);

const started = performance.now();
const logins = await Promise.all(Array.from({ length: 10 }, () => firstLogin('203.0.113.50')));
console.log(`Ten first logins of ${levels} levels from one address, in ${((performance.now() - started) / 1000).toFixed(1)} s:`,
  logins.map(({ stored, read, waited }) => `${stored} stored, ${read} read, ${waited} s waited`).join('; '));
