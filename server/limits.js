// How much of the server one client may have. Every request counts, whatever its answer: a refused one costs little, but
// a flood of them would still fill the log and the queue. The budgets are far above what the game's own play asks.
//
// A first login on a new device with a whole map sends 1,207 requests in about 13 seconds: for each level played a find
// and a new score row, one at a time, and a few pushes of values. A leaderboard is one find each time a level's popup
// opens, and a map start one more. Ten players behind one shared address, a school's or a carrier's, may make their first
// logins together.

import { AsyncResource } from 'node:async_hooks';
import { isIP } from 'node:net';

const minute = 60_000;

const setting = (name, value) => {
  const number = Number(process.env[name] ?? value);
  if (!Number.isSafeInteger(number) || number < 1) throw new Error(`${name} is a whole number above 0.`);
  return number;
};

// Per minute, past which the server answers 429.
const budgets = {
  address: { requests: setting('GLINTA_REQUESTS_PER_MINUTE', 30_000), writes: setting('GLINTA_WRITES_PER_MINUTE', 12_000) },
  session: { requests: setting('GLINTA_SESSION_REQUESTS_PER_MINUTE', 6000), writes: setting('GLINTA_SESSION_WRITES_PER_MINUTE', 3000) },
  logins: { address: setting('GLINTA_LOGINS_PER_MINUTE', 600), account: setting('GLINTA_ACCOUNT_LOGINS_PER_MINUTE', 20) },
  // Rows that finds answer. A whole map costs the server more than a thousand small requests, and the game asks for it once
  // a login; a first login reads at most 1,200 rows.
  rows: { address: setting('GLINTA_ROWS_PER_MINUTE', 50_000), session: setting('GLINTA_SESSION_ROWS_PER_MINUTE', 5000) },
};

// Requests of one address that the server works on at once; the next wait their turn, and past the queue they are turned
// away. A device sends one request at a time and reads beside it, so ten devices keep a few in flight. The work of one
// address can then hold up another's by a few requests only, however hard it floods.
const atOnce = setting('GLINTA_REQUESTS_AT_ONCE', 2);
const mostWaiting = setting('GLINTA_REQUESTS_WAITING', 64);

// An IPv6 user holds a whole /64 network, and picks any address in it.
const ipv6Prefix = setting('GLINTA_IPV6_PREFIX', 64);
if (ipv6Prefix > 128) throw new Error('GLINTA_IPV6_PREFIX is a number of bits, at most 128.');

const ipv6Bits = (address) => {
  const [head, tail] = address.includes('::') ? address.split('::') : [address, undefined];
  const groupsOf = (part) => (part ? part.split(':') : []).flatMap((group) => {
    if (!group.includes('.')) return [group];
    const [a, b, c, d] = group.split('.').map(Number);
    return [((a << 8) | b).toString(16), ((c << 8) | d).toString(16)];
  });
  const [left, right] = [groupsOf(head), groupsOf(tail)];
  const groups = tail === undefined ? left : [...left, ...Array(8 - left.length - right.length).fill('0'), ...right];
  return groups.reduce((bits, group) => (bits << 16n) | BigInt(`0x${group}`), 0n);
};

/** The client that an address counts for: an IPv4 address alone, an IPv6 address by its network. */
export function clientOf(address) {
  const text = String(address ?? '').replace(/%.*$/, '');
  if (isIP(text) !== 6) return text.slice(0, 64);
  const bits = ipv6Bits(text);
  // An IPv4 address written as IPv6, in any spelling, is that IPv4 address.
  if (bits >> 32n === 0xffffn) return [24n, 16n, 8n, 0n].map((shift) => (bits >> shift) & 0xffn).join('.');
  const kept = 128n - BigInt(ipv6Prefix);
  return `${((bits >> kept) << kept).toString(16)}/${ipv6Prefix}`;
}

// Counts in windows of a minute. A window that has ended is forgotten at the next sweep.
const counted = new Map();
setInterval(() => {
  const now = Date.now();
  for (const [key, { ends }] of counted) if (ends <= now) counted.delete(key);
}, minute).unref();

/** Counts against a budget, and gives the seconds to wait when it is spent. */
const spend = (key, most, amount = 1) => {
  const now = Date.now();
  let window = counted.get(key);
  if (!window || window.ends <= now) counted.set(key, (window = { count: 0, ends: now + minute }));
  window.count += amount;
  return window.count > most ? Math.ceil((window.ends - now) / 1000) : 0;
};

// A refusal is answered after a second, so that a client who floods waits for it as for any other answer, and a flood of
// refusals costs the server as little as the flood of requests that it holds back.
const heldFor = 1000;

const tooMany = (response, seconds) => {
  setTimeout(() => {
    if (response.destroyed) return;
    response.set('Retry-After', String(seconds));
    response.status(429).json({ code: Parse.Error.REQUEST_LIMIT_EXCEEDED, error: `Too many requests; try again in ${seconds} s.` });
  }, Math.min(seconds * 1000, heldFor));
};

// A web server in front names each client in X-Forwarded-For; a request without one comes from this computer itself, whose
// tests and tools are let through.
const isThisComputer = (request) => request.headers['x-forwarded-for'] === undefined;

const waiting = new Map();

const rowsWait = (client, session) =>
  Math.max(spend(`rows ${client}`, budgets.rows.address, 0), session ? spend(`rows ${session}`, budgets.rows.session, 0) : 0);

/** Holds the request until its address has room, or turns it away. Runs once the request's budget allowed it. */
const takeTurn = (client, session, request, response, next) => {
  const line = waiting.get(client) ?? { busy: 0, queue: [] };
  waiting.set(client, line);
  const following = () => {
    const start = line.queue.shift();
    if (start) start();
    else if (line.busy === 0) waiting.delete(client);
  };
  const start = () => {
    // A client that gave up while it waited, or a find that finds the rows spent by those before it, takes no turn.
    if (request.destroyed) return following();
    const wait = rowsWait(client, session);
    if (wait > 0) {
      tooMany(response, wait);
      return following();
    }
    line.busy += 1;
    let done = false;
    const finish = () => {
      if (done) return;
      done = true;
      line.busy -= 1;
      following();
    };
    response.once('finish', finish);
    response.once('close', finish);
    next();
  };
  if (line.busy < atOnce) start();
  // It starts later, in the turn of another request, and keeps its own context, for the log.
  else if (line.queue.length < mostWaiting) line.queue.push(AsyncResource.bind(start));
  else tooMany(response, 1);
};

/** Counts every request against its address's budget and its session's, and shares the server fairly between addresses. */
export function shareOut(request, response, next) {
  if (isThisComputer(request)) return next();
  const client = clientOf(request.ip);
  const isWrite = request.method !== 'GET';
  const session = request.get('X-Parse-Session-Token');
  const wait = Math.max(
    spend(`address ${client}`, budgets.address.requests),
    isWrite ? spend(`address writes ${client}`, budgets.address.writes) : 0,
    session ? spend(`session ${session}`, budgets.session.requests) : 0,
    session && isWrite ? spend(`session writes ${session}`, budgets.session.writes) : 0,
  );
  if (wait > 0) return tooMany(response, wait);
  takeTurn(client, session, request, response, next);
}

/** Counts the rows that a find answered against its address's budget and its session's. */
export function countRows(request, rows) {
  if (isThisComputer(request)) return;
  spend(`rows ${clientOf(request.ip)}`, budgets.rows.address, rows);
  const session = request.get('X-Parse-Session-Token');
  if (session) spend(`rows ${session}`, budgets.rows.session, rows);
}

/** Counts a login against its address's budget and its account's, once its body is read; false when it is turned away. */
export function mayLogIn(request, response) {
  if (isThisComputer(request) || request.method !== 'POST' || !/\/users\/?$/.test(request.path)) return true;
  const account = request.body?.authData?.facebook?.id;
  const wait = Math.max(
    spend(`logins ${clientOf(request.ip)}`, budgets.logins.address),
    typeof account === 'string' ? spend(`account ${account.slice(0, 64)}`, budgets.logins.account) : 0,
  );
  if (wait > 0) tooMany(response, wait);
  return wait === 0;
}
